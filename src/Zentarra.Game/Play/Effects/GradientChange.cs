namespace Zentarra.Game.Play.Effects;

/// <summary>Flashes its object with a white gradient while a ball touches it.</summary>
public sealed class GradientChange : Behaviour
{
    public string GradientWhite = "GradientWhite";
    public string? MainSprite;
    public SpriteRenderer? sr;

    protected override void Start()
    {
        sr = GameObject.GetComponent<SpriteRenderer>();
        MainSprite = sr?.Sprite;
    }

    protected override void OnCollisionEnter(Collision2D collision)
    {
        if (sr != null && collision.CompareTag("Ball")) sr.Sprite = GradientWhite;
    }

    protected override void OnCollisionExit(Collision2D collision)
    {
        if (sr != null && collision.CompareTag("Ball")) sr.Sprite = MainSprite;
    }
}
