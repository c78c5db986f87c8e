namespace Zentarra.Platform.Adverts;

/// <summary>An advert request. The game asks with no options.</summary>
public sealed class AdRequest
{
    public static AdRequest Build() => new();
}
