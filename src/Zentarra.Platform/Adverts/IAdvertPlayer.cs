namespace Zentarra.Platform.Adverts;

/// <summary>What puts a simulated advert on screen: the game gives one that draws its house advert.</summary>
public interface IAdvertPlayer
{
    /// <summary>Starts showing; the player ticks <paramref name="showing"/> every frame and closes it.</summary>
    void Play(AdvertShowing showing);
}
