// Namespaces follow folders; these keep each project's own folders and the engine's in reach.
global using Satchel.Bench;
global using Satchel.Platform.Ads;
global using Satchel.Platform.Analytics;
global using Satchel.Platform.Animation;
global using Satchel.Platform.App;
global using Satchel.Platform.Audio;
global using Satchel.Platform.Core;
global using Satchel.Platform.Host;
global using Satchel.Platform.Input;
global using Satchel.Platform.Nav;
global using Satchel.Platform.Physics;
global using Satchel.Platform.Render;
global using Satchel.Platform.Replay;
global using Satchel.Platform.Store;
global using Satchel.Platform.Terrain;
global using Satchel.Platform.Ui;
