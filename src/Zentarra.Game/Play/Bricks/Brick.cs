namespace Zentarra.Game.Play.Bricks;

/// <summary>Placeholder for the brick until the board work lands: the members the power-ups call.</summary>
public sealed class Brick : Behaviour
{
    public int m_Health;

    public void Destroy_Brick()
    {
        if (m_Health > 0) return;
        Score.UIManager.Points += 2;
        Objects.Destroy(GameObject);
    }

    public void Destroy_ALl_B_By_D() => Objects.Destroy(GameObject, 1f);
}
