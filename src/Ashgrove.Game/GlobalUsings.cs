global using System.Globalization;
global using Ashgrove.Game.App;
