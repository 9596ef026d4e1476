global using Shader = Ashgrove.Engine.Graphics.Shader;
global using Texture = Ashgrove.Engine.Graphics.Texture;
