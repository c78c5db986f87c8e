using Zentarra.Game.Play.Score;
using Zentarra.Game.Services;

namespace Zentarra.Game.Play.Flow;

/// <summary>Puts the level flow's shared values back to how a fresh run of the game finds them.</summary>
public static class FlowStatics
{
    public static void Reset()
    {
        GameController.Instance = null;
        GameController.GameStarted = false;
        GameController.pause = false;
        UIManager.Instance = null;
        UIManager.Points = 0;
        UIManager.star = 0;
        Level_manager_Script.instance = null;
        Admob_Rewarded_Ads.instance = null;
    }
}
