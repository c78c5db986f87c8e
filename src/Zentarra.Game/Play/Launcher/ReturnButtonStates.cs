namespace Zentarra.Game.Play.Launcher;

/// <summary>The return button's animator states: it slides in when a volley starts and out when the turn is over.</summary>
public static class ReturnButtonStates
{
    public const string In = "ReturnBtnIn";
    public const string Out = "ReturnBtnOut";
}
