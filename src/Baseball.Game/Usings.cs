global using Baseball.Game.State;
global using Baseball.Platform;
global using Baseball.Platform.Scenes;
