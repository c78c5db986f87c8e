using System.Collections;

namespace Zentarra.Game.Presentation.Loading;

/// <summary>The start-up screen's "Loading . . ." label, cycling through five texts 0.3 s apart.</summary>
public sealed class Splash : Behaviour
{
    public const float Step = 0.3f;

    /// <summary>The texts after each wait; the routine then starts over.</summary>
    public static readonly string[] Texts = ["Loading .", "Loading . .", "Loading . . .", "Loading . . . .", "Loading "];

    private UIText? loading;

    /// <summary>Scene data: the label that shows the animated text.</summary>
    internal void UseLabel(UIText label) => loading = label;

    protected override void Start() => StartRoutine(Loading());

    public IEnumerator Loading()
    {
        var wait = new WaitForSeconds(Step);
        while (true)
        {
            foreach (var text in Texts)
            {
                yield return wait;
                if (loading != null) loading.Text = text;
            }
        }
    }
}
