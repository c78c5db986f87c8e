namespace Zentarra.Game.PlayerData;

/// <summary>
/// The once-per-installation grants, each guarded by its own key and run by the screen that first
/// starts: call the matching operation from that screen's start. Each answers whether it fired now.
/// </summary>
public static class FirstRunGrants
{
    public const int StartingLives = 5;
    public const int StartingSpinners = 3;
    public const int StartingSpins = 3;
    public const int StartingPowerUpStock = 2;

    /// <summary>Home screen: true the first time, when the start canvas is to be shown (hidden otherwise).</summary>
    public static bool ShowStartCanvas() => OnceOnly.Claim(PlayerKeys.StarGame);

    /// <summary>Home screen: the first time, lives are set (not added) to 5; true when the reward panel is to be shown.</summary>
    public static bool GrantFirstInstall() =>
        OnceOnly.Run(PlayerKeys.InitInstall, static () => PlayerKeys.Life.Set(StartingLives));

    /// <summary>Sound manager of the first run: "Spinner" is set to 3.</summary>
    public static bool GrantFirstSpinners() =>
        OnceOnly.Run(PlayerKeys.first_time_coin, static () => PlayerKeys.Spinner.Set(StartingSpinners));

    /// <summary>Wheel panel: "Spin" is set to 3.</summary>
    public static bool GrantFirstSpins() =>
        OnceOnly.Run(PlayerKeys.InitSpin, static () => PlayerKeys.Spin.Set(StartingSpins));

    /// <summary>Power-up bar in a play scene: each of the five stocks is raised by 2 (stock granted elsewhere stays).</summary>
    public static bool GrantFirstPowerUps() =>
        OnceOnly.Run(PlayerKeys.InitPower, static () =>
        {
            foreach (var stock in PlayerKeys.PowerUpStocks) stock.Add(StartingPowerUpStock);
        });

    /// <summary>Ball shop: the first item is unlocked and becomes the ball in use.</summary>
    public static bool GrantFirstSkin(string itemName, string buyButtonName) =>
        OnceOnly.Run(PlayerKeys.first_time, () =>
        {
            PlayerKeys.SkinUnlocked(itemName, buyButtonName).Set(1);
            PlayerKeys.BallType.Set(itemName);
        });

    /// <summary>Calendar day 1: true only for the very first week, whose day 1 is due at once instead of after 12 hours.</summary>
    public static bool ClaimFirstCalendarWeek() => OnceOnly.Claim(PlayerKeys.is_First_Week_Reward);

    /// <summary>Home screen and level board: a "Level" still at 0 becomes 1.</summary>
    public static void EnsureLevelStarted()
    {
        if (PlayerKeys.Level.Stored() == 0) PlayerKeys.Level.Set(1);
    }
}
