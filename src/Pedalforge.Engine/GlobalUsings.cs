global using System.Numerics;
global using Pedalforge.Engine.Drawing;
global using Pedalforge.Engine.Scenes;
global using Pedalforge.Engine.Time;
