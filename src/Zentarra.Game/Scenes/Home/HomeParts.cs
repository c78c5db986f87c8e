using Zentarra.Game.Meta;
using Zentarra.Game.Meta.Home;
using Zentarra.Game.Meta.LevelSelect;
using Zentarra.Game.Play.Score;

namespace Zentarra.Game.Scenes.Home;

/// <summary>The home scene's behaviours that the panel builders bind their buttons and labels to.</summary>
internal sealed record HomeParts(GameObject Canvas, Navigation Navigation, UIManager Tabs, HomeScript Home, LevelManager Levels);
