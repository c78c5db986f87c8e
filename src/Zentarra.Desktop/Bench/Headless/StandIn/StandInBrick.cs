using Zentarra.Platform.Core;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Rendering;

namespace Zentarra.Desktop.Bench.Headless.StandIn;

/// <summary>A brick that counts down on every ball hit and shows its count, as the game's bricks do.</summary>
public sealed class StandInBrick : Behaviour
{
    private TextLabel? label;

    public int Hits { get; set; }

    protected override void Start()
    {
        label = GameObject.GetComponentInChildren<TextLabel>();
        Show();
    }

    protected override void OnCollisionEnter(Collision2D collision)
    {
        if (!collision.CompareTag("Ball") || Hits <= 1) return;
        Hits--;
        Show();
    }

    private void Show()
    {
        if (label != null) label.Text = NumberTexts.Of(Hits);
    }
}
