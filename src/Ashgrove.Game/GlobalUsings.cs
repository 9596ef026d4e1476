global using System.Globalization;
global using Ashgrove.Game.App;
global using Ashgrove.Game.Config;
global using Ashgrove.Game.Enemies;
global using Ashgrove.Game.Hud;
global using Ashgrove.Game.Mission;
