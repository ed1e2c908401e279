// Art and Scenes are left out on purpose: game logic never reaches for them.
global using Pelko.App;
global using Pelko.Board;
global using Pelko.DevTools;
global using Pelko.Engine;
global using Pelko.Levels;
global using Pelko.Meta;
global using Pelko.Services;
global using Pelko.Storage;
global using Quorbel;
global using Quorbel.Analytics;
global using R3;
global using YbDux;
