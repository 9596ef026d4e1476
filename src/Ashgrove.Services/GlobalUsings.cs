global using System.Globalization;
global using Ashgrove.Services.Platform;
