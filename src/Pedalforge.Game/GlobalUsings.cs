global using System.Numerics;
global using Pedalforge.Engine;
global using Pedalforge.Engine.Scenes;
global using Pedalforge.Engine.Time;
global using Pedalforge.Game.Data;
global using Pedalforge.Game.Services;
