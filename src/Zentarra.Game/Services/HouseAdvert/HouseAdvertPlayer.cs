using Zentarra.Platform.Adverts;

namespace Zentarra.Game.Services.HouseAdvert;

/// <summary>Puts the simulated network's adverts on screen as the game's own house advert.</summary>
public sealed class HouseAdvertPlayer : IAdvertPlayer
{
    /// <summary>Gives the run's simulated network its player and the run's fill setting.</summary>
    public static void Connect(GameHost host)
    {
        if (host.Devices.Adverts is not SimulatedAdNetwork network) return;
        network.HasFill = host.Session<RunSession>().Settings.AdvertFill;
        network.Player ??= new HouseAdvertPlayer();
    }

    public void Play(AdvertShowing showing) => HouseAdvertScreen.Build(showing);
}
