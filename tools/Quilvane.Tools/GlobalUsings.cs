global using Quilvane.Engine;
global using Quilvane.Engine.Numerics;
global using Quilvane.Engine.Scenes;
global using Quilvane.Engine.Storage;
global using Quilvane.Engine.Widgets;
global using Quilvane.Game.Shell.Data;
global using Quilvane.Game.Shell.Hub;
global using Quilvane.Tools.Headless;
