using System.Globalization;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Meta.Shop;

/// <summary>
/// The ball shop: its children are the shop items, one per skin, each named after its skin. An item's
/// child 1 is its button (child 0 of that is the label); the skin's unlock key is the item's name and
/// the button's name run together. The same behaviour drives the try-ball panel, whose children are the
/// skins offered there.
/// </summary>
public sealed class ShopManager : Behaviour
{
    public const int Price = 1000;
    public const string SelectedSprite = "Selected";
    public const string UnlockedLabel = "Unlocked";
    public const string InUseLabel = "InUse";
    public const string NotEnoughCoinsLog = "Not Enough Coins For Balls Purchase";
    private const int ButtonIndex = 1;
    private const float DemoDelay = 0.3f;

    public UIText? total_coin_text;
    public UIText? total_star_text;

    /// <summary>The try-ball panel's remembered choice; empty until one is tapped.</summary>
    public string BallType = "";

    private string[] lockedLabels = [];
    private string? labelledInUse;
    private int shownCoins = -1;
    private int shownStars = -1;

    public int ItemCount => Transform.ChildCount;

    public GameObject Item(int i) => Transform.GetChild(i).GameObject;

    /// <summary>1 once the skin of item <paramref name="i"/> is owned.</summary>
    public IntPref UnlockKey(int i)
    {
        var item = Transform.GetChild(i);
        return PlayerKeys.SkinUnlocked(item.GameObject.Name, item.GetChild(ButtonIndex).GameObject.Name);
    }

    protected override void Start()
    {
        RememberLockedLabels();
        // The first skin is owned and in use from the very first visit.
        if (PlayerKeys.first_time.Get() == 0 && ItemCount > 0)
        {
            PlayerKeys.first_time.Set(1);
            UnlockKey(0).Set(1);
            PlayerKeys.BallType.Set(Item(0).Name);
        }
        Reset_Button_Texts();
    }

    protected override void Update()
    {
        ShowTwoDigits(total_coin_text, PlayerKeys.Coin.Get(), ref shownCoins);
        ShowTwoDigits(total_star_text, PlayerKeys.Stars.Get(), ref shownStars);
        // The try-ball panel changes the ball in use behind the shop's back: follow it.
        if (PlayerKeys.BallType.Get() != labelledInUse) Reset_Button_Texts();
    }

    // At least two digits (5 shows as 05); formatted only when the value moves, so an idle shop makes no garbage.
    private static void ShowTwoDigits(UIText? label, int value, ref int shown)
    {
        if (label == null || (value == shown && label.Text.Length > 0)) return;
        shown = value;
        label.Text = value.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>Buys the skin of item <paramref name="i"/> for 1000 coins, or puts it in use when owned.</summary>
    public void Purchase_Button(int i)
    {
        if (i < 0 || i >= ItemCount) return;
        var key = UnlockKey(i);
        switch (key.Get())
        {
            case 1:
                TryBall(i);
                Reset_Button_Texts();
                break;
            case 0 when PlayerKeys.Coin.Get() >= Price:
                PlayerKeys.Coin.Add(-Price);
                key.Set(1);
                SoundManager.instance?.Game_Win_Sound_Play();
                TryBall(i);
                Reset_Button_Texts();
                break;
            case 0:
                SoundManager.instance?.Wrong_Sound_Play();
                Log.Write(NotEnoughCoinsLog);
                break;
        }
    }

    /// <summary>Try-ball panel: remembers the tapped choice (the parent of the selected element), writing nothing yet.</summary>
    public void StoreBallType()
    {
        var item = SelectedItem();
        if (item != null) BallType = item.Name;
    }

    /// <summary>Try-ball panel: puts the remembered skin in use without buying it, counts the try and closes the panel.</summary>
    public void PurchageBall()
    {
        if (BallType.Length == 0)
        {
            // Nothing was chosen: no skin to put in use, so nothing is counted and the panel stays.
            SoundManager.instance?.Wrong_Sound_Play();
            return;
        }
        PlayerKeys.BallType.Set(BallType);
        PlayerKeys.UsedSkin.Add(1);
        Invoke(nameof(Demo), DemoDelay);
    }

    // The tapped button belongs to item i; taking it from the binding rather than from the selected
    // element keeps a key press or a scripted click from putting some other object's name in use.
    private void TryBall(int i)
    {
        PlayerKeys.BallType.Set(Item(i).Name);
        SoundManager.instance?.Button_Click_Sound_Play();
    }

    private void Reset_Button_Texts()
    {
        for (var i = 0; i < ItemCount; i++)
        {
            if (UnlockKey(i).Get() != 1) continue;
            var (image, label) = ButtonParts(i);
            if (image != null) image.Sprite = SelectedSprite;
            if (label != null) label.Text = UnlockedLabel;
        }
        var inUse = labelledInUse = PlayerKeys.BallType.Get();
        for (var i = 0; i < ItemCount; i++)
        {
            var (_, label) = ButtonParts(i);
            if (label == null) continue;
            if (Item(i).Name == inUse) label.Text = InUseLabel;
            else if (UnlockKey(i).Get() == 1) label.Text = UnlockedLabel;
            // A skin that was only tried gets its price back once another is in use.
            else if (label.Text == InUseLabel) label.Text = lockedLabels[i];
        }
    }

    /// <summary>The labels as the scene data made them: what a locked skin shows.</summary>
    private void RememberLockedLabels()
    {
        lockedLabels = new string[ItemCount];
        for (var i = 0; i < ItemCount; i++) lockedLabels[i] = ButtonParts(i).Label?.Text ?? "";
    }

    private (Image? Image, UIText? Label) ButtonParts(int i)
    {
        var button = Transform.GetChild(i).GetChild(ButtonIndex);
        var label = button.ChildCount > 0 ? button.GetChild(0).GameObject.GetComponent<UIText>() : null;
        return (button.GameObject.GetComponent<Image>(), label);
    }

    /// <summary>The choice the selected element belongs to, when it is one of this manager's items.</summary>
    private GameObject? SelectedItem()
    {
        var parent = EventSystem.Current?.Selected?.Transform.Parent;
        return parent != null && parent.Parent == Transform ? parent.GameObject : null;
    }

    private void Demo() => Transform.Parent?.GameObject.SetActive(false);
}
