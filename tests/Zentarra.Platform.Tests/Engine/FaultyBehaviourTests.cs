/*
 * Checks that an exception thrown in one behaviour's engine call is logged and does not stop its
 * neighbours. A Thrower sits between two probes that share a journal, so the journal shows whether
 * the objects before and after it still got their calls in order, frame after frame.
 */
using Zentarra.Platform.Core;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Tests.Engine;

public sealed class FaultyBehaviourTests
{
    private sealed class Thrower : Behaviour
    {
        /// <summary>
        /// Name of the one call that throws; it is set before the component is added, so that it is
        /// already in place when Awake runs.
        /// </summary>
        public string FailIn = "";
        private void Fail(string call) { if (call == FailIn) throw new InvalidOperationException("boom in " + call); }
        protected internal override void Awake() => Fail("Awake");
        protected internal override void OnEnable() => Fail("OnEnable");
        protected internal override void Start() => Fail("Start");
        protected internal override void FixedUpdate() => Fail("FixedUpdate");
        protected internal override void Update() => Fail("Update");
    }

    [Theory]
    [InlineData("Awake")]
    [InlineData("OnEnable")]
    [InlineData("Start")]
    [InlineData("FixedUpdate")]
    [InlineData("Update")]
    public void A_throwing_call_is_logged_with_its_object_and_the_others_run_on(string call)
    {
        using var game = new TestGame();
        var journal = new Journal();
        game.Load(() =>
        {
            new GameObject("Before").AddProbe(journal);
            new GameObject("Bad").AddComponent(new Thrower { FailIn = call });
            new GameObject("After").AddProbe(journal);
        });
        game.Frames(3);

        Assert.Contains($"Error in Thrower.{call} on 'Bad': InvalidOperationException: boom in {call}", Log.Lines);
        Assert.Equal(["Before.Update", "After.Update", "Before.Update", "After.Update", "Before.Update", "After.Update"], journal.Of("Update"));
        // Two probes times three frames, with one fixed step in each frame.
        Assert.Equal(6, journal.Of("FixedUpdate").Count);
    }
}
