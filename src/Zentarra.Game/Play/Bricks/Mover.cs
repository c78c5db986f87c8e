/*
 * Launches its object along its own up direction and turns it to face its flight each frame. A hit
 * on an object in the brick layer lowers that object's number by one, and the label text itself
 * holds the count: it is parsed, lowered and written back. At zero, CountedOut removes the object,
 * and a bomb takes the objects tagged "Brick" with it.
 */
using System.Globalization;

namespace Zentarra.Game.Play.Bricks;

/// <summary>A straight-flying projectile that counts the bricks it touches down by their labels.</summary>
public sealed class Mover : Behaviour
{
    /// <summary>The collision layer named "Brick".</summary>
    public const int BrickLayer = 9;

    public Rigidbody2D? rb;
    public float speed = 15f;

    protected override void Start()
    {
        rb = GameObject.GetComponent<Rigidbody2D>();
        if (rb != null) rb.Velocity = Transform.Up * speed;
    }

    protected override void Update()
    {
        if (rb == null) return;
        var v = rb.Velocity;
        // Atan2 measures from the positive X axis while the object flies along its up axis, hence
        // the 90 degrees: velocity (0, 15) gives 90 - 90 = 0.
        Transform.Rotation = MathF.Atan2(v.Y, v.X) * 180f / MathF.PI - 90f;
        if (CompareTag("ball") && v.Y > -2 && v.Y < 2)
        {
            // The sign of the vertical speed picks only right or left, and both cases point
            // upward: -1 gives X between -3 and -15 with Y between 1 and 2.
            rb.Velocity = v.Y >= 0
                ? new Vector2(GameRandom.Range(3f, 15f), GameRandom.Range(1f, 2f))
                : new Vector2(GameRandom.Range(-3f, -15f), GameRandom.Range(1f, 2f));
        }
    }

    protected override void OnCollisionEnter(Collision2D collision)
    {
        var other = collision.GameObject;
        if (other.Layer != BrickLayer) return;
        if (other.CompareTag("Brick") || other.CompareTag("Bomb"))
        {
            var label = other.Transform.ChildCount > 0 ? other.Transform.GetChild(0).GameObject.GetComponent<TextLabel>() : null;
            if (label != null && int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            {
                n--;
                label.Text = n.ToString(CultureInfo.InvariantCulture);
                // Only the step from 1 to 0 counts the object out; a label already at 0 drops to
                // -1 without effect.
                if (n == 0) CountedOut(other);
            }
        }
        if (other.CompareTag("ePower"))
        {
            var light = Objects.Instantiate("Prefab/Light");
            light.Transform.LocalPosition = new Vector3(0, other.Transform.Position.Y, 0);
            Objects.Destroy(light, 0.01f);
        }
        Objects.Destroy(Objects.Instantiate("Prefab/Spark", Transform.Position), 0.1f);
    }

    private static void CountedOut(GameObject other)
    {
        if (other.CompareTag("Brick"))
        {
            var fx = Objects.Instantiate("Prefab/Effect1", other.Transform.Position);
            if (fx.GetComponent<ParticleEffect>() is { } ps)
            {
                ps.StartColor = other.GetComponent<SpriteRenderer>()?.Color ?? Color.White;
                ps.Play();
            }
            Objects.Destroy(other);
            Objects.Destroy(fx, 3f);
        }
        else
        {
            var explosion = Objects.Instantiate("Prefab/Explosion", other.Transform.LocalPosition);
            explosion.GetComponent<ParticleEffect>()?.Play();
            Objects.Destroy(other);
            // The wipe ignores the labels and takes objects by tag, so other bombs stay.
            foreach (var brick in GameObject.FindGameObjectsWithTag("Brick")) Objects.Destroy(brick);
            Objects.Destroy(explosion, 5f);
        }
    }
}
