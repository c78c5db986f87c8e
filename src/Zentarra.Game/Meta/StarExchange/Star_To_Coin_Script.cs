/*
 * Trades stars for coins at two fixed rates. Both button methods pass their rate and particle
 * effects to Exchange, which either moves the stored balances and plays the effects, or leaves
 * them untouched and runs a routine that shows a timed notice.
 */
using System.Collections;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Meta.StarExchange;

/// <summary>The star exchange: 100 stars buy 2000 coins, 200 stars buy 5000.</summary>
public sealed class Star_To_Coin_Script : Behaviour
{
    public const string NotEnoughStarsLog = "Not_Enough_Stars";
    public const float NoticeSeconds = 1f;

    public static readonly (int Stars, int Coins) First = (100, 2000);
    public static readonly (int Stars, int Coins) Second = (200, 5000);

    /// <summary>The notice shown for a second when stars are short.</summary>
    public GameObject? Not_Enough_Panle;
    public ParticleEffect? coin_ps_1;
    public ParticleEffect? star_ps_1;
    public ParticleEffect? coin_ps_2;
    public ParticleEffect? star_ps_2;

    public void Start_Convert_Button_01() => Exchange(First, coin_ps_1, star_ps_1);

    public void Start_Convert_Button_02() => Exchange(Second, coin_ps_2, star_ps_2);

    /// <summary>
    /// The price itself is enough: 100 stars pass the first rate and end at 0, while 99 are
    /// refused. The check comes before the subtraction, so a purchase never takes more stars than
    /// are stored.
    /// </summary>
    private void Exchange((int Stars, int Coins) rate, ParticleEffect? coins, ParticleEffect? stars)
    {
        if (PlayerKeys.Stars.Get() < rate.Stars)
        {
            StartRoutine(Wait_And_Show_Not_Enough_Panle());
            Log.Write(NotEnoughStarsLog);
            SoundManager.instance?.Wrong_Sound_Play();
            return;
        }
        PlayerKeys.Stars.Add(-rate.Stars);
        PlayerKeys.Coin.Add(rate.Coins);
        SoundManager.instance?.Game_Win_Sound_Play();
        coins?.Play();
        stars?.Play();
    }

    private IEnumerator Wait_And_Show_Not_Enough_Panle()
    {
        Not_Enough_Panle?.SetActive(true);
        // The wait suspends only this routine, so the game keeps running while the notice is up.
        yield return new WaitForSeconds(NoticeSeconds);
        Not_Enough_Panle?.SetActive(false);
    }
}
