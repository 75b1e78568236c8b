global using Tovik.Game.Look;
global using Tovik.Game.Look.Arts;
global using Tovik.Game.Look.Widgets;
