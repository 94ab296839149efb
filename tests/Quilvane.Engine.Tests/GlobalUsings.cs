global using Quilvane.Engine.Numerics;
global using Quilvane.Engine.Routines;
global using Quilvane.Engine.Scenes;
