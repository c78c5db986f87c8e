/*
 * Checks which power-up buttons carry an attention animation, and that it moves the time-line
 * button only while the warning background is active. The test replays the bounce by hand and
 * samples the button's scale frame by frame.
 */
using Zentarra.Game.Play.Flow;
using Zentarra.Game.PowerUps;
using Zentarra.Platform.Core;
using Zentarra.Platform.Rendering;

namespace Zentarra.Game.Tests.PowerUps;

public class PowerHintTests
{
    [Fact]
    public void The_time_line_and_block_buttons_bounce_for_attention_only_while_a_brick_is_near_the_bottom()
    {
        using var f = new PowerFixture();
        var line = f.Bar.Timer_Btn!.GameObject;
        Assert.NotNull(line.GetComponent<PropAnimation>());
        Assert.NotNull(f.Bar.block_Btn!.GameObject.GetComponent<PropAnimation>());
        Assert.Null(f.Bar.Hammer_Btn!.GameObject.GetComponent<PropAnimation>());

        float Widest()
        {
            line.GetComponent<Animator>()!.Play(PropAnimation.StateName);
            // Starts at the resting scale of 1, so a result of exactly 1 means the button never
            // grew in the forty sampled frames.
            var widest = 1f;
            for (var i = 0; i < 40; i++)
            {
                f.Run(1);
                widest = MathF.Max(widest, line.Transform.LocalScale.X);
            }
            return widest;
        }

        Assert.Equal(1f, Widest());
        GameObject.Find("WarningTrigger")!.GetComponent<WarningTrigger>()!.WarningBg!.SetActive(true);
        Assert.InRange(Widest(), 1.05f, 1.2f);
        Assert.Equal(1f, line.Transform.LocalScale.X, 3); // settles back
    }
}
