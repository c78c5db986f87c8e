using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Presentation.Settings;

/// <summary>The sound-effect setting "game_sound": 0 on, 1 off; a value the game never writes is left alone.</summary>
public static class SoundSwitch
{
    public static void Flip()
    {
        switch (PlayerKeys.game_sound.Get())
        {
            case 0: PlayerKeys.game_sound.Set(1); break;
            case 1: PlayerKeys.game_sound.Set(0); break;
        }
    }
}
