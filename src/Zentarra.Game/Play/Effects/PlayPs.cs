using System.Collections;
using Zentarra.Game.Play.BallReturn;

namespace Zentarra.Game.Play.Effects;

/// <summary>A target's bonus display: the turn's points float up with a burst, then both go.</summary>
public sealed class PlayPs : Behaviour
{
    public bool start;
    public TextLabel? PStxt;
    public ParticleEffect? ps;

    protected override void Start() => ps = GameObject.GetComponent<ParticleEffect>();

    protected override void Update()
    {
        if (!start) return;
        StartRoutine(DestroyPs());
        start = false;
    }

    private IEnumerator DestroyPs()
    {
        // The target that asked for the display adds its bonus as it goes, at the end of this frame.
        var askedIn = Time.FrameCount;
        yield return new WaitUntil(() => Time.FrameCount > askedIn);
        if (PStxt != null)
        {
            PStxt.GameObject.SetActive(true);
            PStxt.Text = Wall.currentPoints.ToString();
        }
        ps?.Play();
        yield return new WaitForSeconds(0.8f);
        if (ps != null) Objects.Destroy(ps.GameObject);
        if (PStxt != null) Objects.Destroy(PStxt.GameObject);
    }
}
