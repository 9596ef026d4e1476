global using Ashgrove.Content;
global using Ashgrove.Playtest.Driving;
