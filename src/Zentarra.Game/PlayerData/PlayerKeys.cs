using System.Collections.Frozen;
using System.Globalization;
using Zentarra.Game.Play.Levels;

namespace Zentarra.Game.PlayerData;

/// <summary>
/// Every key the game keeps in the preference store, with its kind and the default readers assume
/// while it is absent. Keys are spelled exactly as stored, odd spellings included; no other file
/// spells a key by hand.
/// </summary>
public static class PlayerKeys
{
    // ---- Wallets and counters -----------------------------------------------------------------

    public static readonly IntPref Coin = new("Coin", min: 0);
    public static readonly IntPref Stars = new("Stars", min: 0);
    /// <summary>Lives; only ever raised. Entering level play is refused while it is 0 or below.</summary>
    public static readonly IntPref Life = new("Life", min: 0);
    /// <summary>Prize-wheel spins.</summary>
    public static readonly IntPref Spinner = new("Spinner", min: 0);
    /// <summary>The wheel panel's own spin counter.</summary>
    public static readonly IntPref Spin = new("Spin", min: 0);
    /// <summary>Skulls won on the wheel panel; five buy one spin.</summary>
    public static readonly IntPref Skull = new("Skull", min: 0);

    // ---- Level progress and challenge ---------------------------------------------------------

    /// <summary>
    /// The level to be played next; 0 is taken as 1 (the home screen and the board write 1 then).
    /// It reads from 1 to one past the last level, where play says every level is done.
    /// </summary>
    public static readonly IntPref Level = new("Level", min: 1, max: LevelCurve.LastLevel + 1);
    public static readonly IntPref HighestLvl = new("HighestLvl", min: 0);
    /// <summary>All stars ever earned in levels.</summary>
    public static readonly IntPref ToatalStar = new("ToatalStar", min: 0);
    /// <summary>Stars earned in levels 1-15.</summary>
    public static readonly IntPref Stars15 = new("15Stars", min: 0);
    /// <summary>Stars earned in levels 16-30.</summary>
    public static readonly IntPref Stars30 = new("30Stars", min: 0);
    /// <summary>Stars earned in levels 31-45.</summary>
    public static readonly IntPref Stars45 = new("45Stars", min: 0);
    /// <summary>Stars earned in levels 46-60.</summary>
    public static readonly IntPref Stars60 = new("60Stars", min: 0);
    /// <summary>Tutorial progress: 0 not seen, 1 second panel shown, 2 done.</summary>
    public static readonly IntPref Demo = new("Demo");
    /// <summary>Number of the level board's final brick; nothing writes it.</summary>
    public static readonly IntPref level_of_final_brick = new("level_of_final_brick", 10);
    public static readonly IntPref challenge_best_score = new("challenge_best_score", min: 0);
    /// <summary>Challenge row counter; the per-row increment reads it with <see cref="ChallengeRowIncrementDefault"/>.</summary>
    public static readonly IntPref level_of_final_challange_brick = new("level_of_final_challange_brick");
    public const int ChallengeRowIncrementDefault = 1;

    /// <summary>The stars-by-bracket key of a level (levels 1–15, 16–30, 31–45, 46–60); none above 60.</summary>
    public static IntPref? StarsOfBracket(int level) => level switch
    {
        <= 15 => Stars15,
        <= 30 => Stars30,
        <= 45 => Stars45,
        <= 60 => Stars60,
        _ => null,
    };

    /// <summary>Stars (1 to 3) of the latest win of level <paramref name="level"/>.</summary>
    public static IntPref Star(int level) => new("Star" + Decimal(level));

    /// <summary>1 once level <paramref name="level"/> is unlocked.</summary>
    public static IntPref LevelStatus(int level) => new("LevelStatus" + Decimal(level));

    // ---- Power-ups ----------------------------------------------------------------------------

    public static readonly IntPref Ball = new("Ball", min: 0);
    public static readonly IntPref Hammer = new("Hammer", min: 0);
    public static readonly IntPref Rocket = new("Rocket", min: 0);
    public static readonly IntPref Line = new("Line", min: 0);
    public static readonly IntPref Block = new("Block", min: 0);
    /// <summary>The five power-up stocks, in the order the first-run grant raises them.</summary>
    public static readonly IReadOnlyList<IntPref> PowerUpStocks = [Ball, Hammer, Rocket, Line, Block];

    public static readonly IntPref InitPower = new("InitPower");
    /// <summary>Number of different power-ups ever pressed, 0 to 5.</summary>
    public static readonly IntPref UsedProps = new("UsedProps", min: 0);
    public static readonly IntPref BallPropUsed = new("BallPropUsed");
    public static readonly IntPref HammerPropUsed = new("HammerPropUsed");
    public static readonly IntPref RocketPropUsed = new("RocketPropUsed");
    public static readonly IntPref LinePropUsed = new("LinePropUsed");
    public static readonly IntPref BlockPropUsed = new("BlockPropUsed");
    /// <summary>Granted by daily bonus slots 2, 4 and 6; nothing reads them.</summary>
    public static readonly IntPref ePower = new("ePower");
    public static readonly IntPref Punch = new("Punch");
    public static readonly IntPref Time = new("Time");

    // ---- Home screen, gift and once-only grants -----------------------------------------------

    public static readonly IntPref StarGame = new("StarGame");
    public static readonly IntPref InitInstall = new("InitInstall");
    /// <summary>1 while the gift box is offered.</summary>
    public static readonly IntPref GiftActive = new("GiftActive");
    /// <summary>1 once the once-only coin reward was paid.</summary>
    public static readonly IntPref Firstt = new("Firstt");
    /// <summary>Set by the network timer at each new minute; no decision reads it.</summary>
    public static readonly IntPref Gift = new("Gift");

    // ---- Ball shop ----------------------------------------------------------------------------

    /// <summary>The ball skin in use: a shop item's object name, also a sprite name under "Balls/".</summary>
    public static readonly TextPref BallType = new("BallType");
    public static readonly IntPref first_time = new("first_time");
    /// <summary>Times a skin was taken from the try-ball panel.</summary>
    public static readonly IntPref UsedSkin = new("UsedSkin", min: 0);

    /// <summary>1 once a skin is unlocked: the item's object name and its buy button's name, run together.</summary>
    public static IntPref SkinUnlocked(string itemName, string buyButtonName) => new(itemName + buyButtonName);

    // ---- Prize wheel and daily bonus ----------------------------------------------------------

    public static readonly IntPref first_time_coin = new("first_time_coin");
    public static readonly IntPref InitSpin = new("InitSpin");
    /// <summary>The daily bonus enables its wheel button on a repeated day only while this reads 0; nothing writes it.</summary>
    public static readonly IntPref DailySpin = new("DailySpin");
    /// <summary>Current daily bonus slot, 1 to 7.</summary>
    /// <remarks>
    /// 0 before the first day; 8 is the moment the cycle wraps. A damaged slot past it reads as 8,
    /// so the next day starts the week again instead of counting up for good.
    /// </remarks>
    public static readonly IntPref Reward = new("Reward", min: 0, max: Meta.Daily.DailyBonusSlots.Count + 1);
    /// <summary>Weekday name (daily bonus) or HTTP date (network timer) of the latest check.</summary>
    public static readonly TextPref CurrentDate = new("CurrentDate");
    /// <summary>Weekday name or HTTP date of the last counted day or minute.</summary>
    public static readonly TextPref PreviousDate = new("PreviousDate");

    /// <summary>
    /// The daily bonus's own copy of the weekday it last counted. The network time check writes its
    /// HTTP dates to "PreviousDate" too; this copy keeps the day's cycle from moving on at every visit.
    /// </summary>
    public static readonly TextPref DailyBonusDay = new("DailyBonusDay");

    /// <summary>1 once daily bonus slot <paramref name="slot"/> (1 to 7) is ticked.</summary>
    public static IntPref DailyBonus(int slot) => new("DailyBonus" + Decimal(slot));

    // ---- Seven-day calendar -------------------------------------------------------------------

    public static readonly IntPref is_First_Week_Reward = new("is_First_Week_Reward");
    /// <summary>1 while some calendar day is due and not collected.</summary>
    public static readonly IntPref is_reward_available = new("is_reward_available");

    /// <summary>1 once that day's countdown belongs to the current week ("Day_01_Checker" … "Day_07_Checker").</summary>
    public static IntPref DayChecker(int day) => new("Day_" + TwoDigitDay(day) + "_Checker");

    /// <summary>1 once that day's reward was collected this week ("Day_01_Reward" … "Day_07_Reward").</summary>
    public static IntPref DayReward(int day) => new("Day_" + TwoDigitDay(day) + "_Reward");

    /// <summary>
    /// Start moment of that day's countdown as a local date-time code ("LastSavedDate_t_01" …);
    /// its default is the day's own number, which decodes to a moment long past.
    /// </summary>
    public static TextPref LastSavedDate(int day) => new("LastSavedDate_t_" + TwoDigitDay(day), Decimal(day));

    /// <summary>What every start moment is set to when day 7 is collected.</summary>
    public const string LastSavedDateReset = "0";

    // ---- Level select, sound and the drag-launcher mode ---------------------------------------

    /// <summary>Level-select page, from 0, holding the level last chosen.</summary>
    public static readonly IntPref CurrentPage = new("CurrentPage", min: 0);
    /// <summary>0 = sound effects on, anything else = off. The music ignores it.</summary>
    public static readonly IntPref game_sound = new("game_sound");
    /// <summary>Non-zero pauses the music at start.</summary>
    public static readonly IntPref Music = new("Music");
    /// <summary>Non-zero keeps the music from restarting at a scene change.</summary>
    public static readonly IntPref Sound = new("Sound");
    /// <summary>Starting volley size of the drag launcher; nothing writes it.</summary>
    public static readonly IntPref balls = new("balls", 10, min: 1);
    /// <summary>"f" = no saved game of the drag-launcher mode.</summary>
    public static readonly TextPref HasSave = new("HasSave", "f");

    /// <summary>The keys above that a sound save keeps in a range, by key.</summary>
    private static readonly FrozenDictionary<string, IntPref> Ranged = new IntPref[]
    {
        Coin, Stars, Life, Spinner, Spin, Skull, Level, HighestLvl, ToatalStar, Stars15, Stars30, Stars45, Stars60,
        challenge_best_score, Ball, Hammer, Rocket, Line, Block, UsedProps, UsedSkin, Reward, CurrentPage, balls,
    }.ToFrozenDictionary(p => p.Key);

    /// <summary>
    /// The preference of an integer key named by text (a reward's or a wheel piece's): the table's
    /// own, with its range, when the key is one of it.
    /// </summary>
    public static IntPref Named(string key) => Ranged.TryGetValue(key, out var pref) ? pref : new IntPref(key);

    private static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string TwoDigitDay(int day)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(day, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(day, 7);
        return "0" + Decimal(day);
    }
}
