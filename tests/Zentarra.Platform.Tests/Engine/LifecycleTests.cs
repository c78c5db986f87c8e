/*
 * Checks when objects awake, start, update, hide, move, die and outlive a scene, and that
 * behaviours can sleep through their frame calls. Most tests load a small scene of probes, clear
 * or skip the setup lines, act, step frames and compare the journal as a whole, so an extra or
 * misplaced call fails as surely as a missing one. The private behaviours at the end act from
 * inside a frame, where a test method cannot.
 */
using Zentarra.Platform.Core;
using Zentarra.Platform.Scenes;

namespace Zentarra.Platform.Tests.Engine;

public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this starts empty every time.
    /// </summary>
    private readonly Journal journal = new();

    [Fact]
    public void Scene_objects_awake_after_the_build_and_start_before_their_first_step_and_frame()
    {
        using var game = new TestGame();
        game.App.AddTemplate("Prefab/Thing", () =>
        {
            var root = new GameObject("T");
            root.AddProbe(journal);
            new GameObject("TChild", root.Transform).AddProbe(journal);
            // Written from inside the build, this line marks that no object had been awakened by
            // then.
            journal.Add("template built");
            return root;
        });
        game.Load(() =>
        {
            new GameObject("A").AddProbe(journal);
            Objects.Instantiate("Prefab/Thing");
            journal.Add("scene built");
        });

        Assert.Equal(
            ["template built", "scene built",
             "A.Awake", "A.OnEnable", "T.Awake", "T.OnEnable", "TChild.Awake", "TChild.OnEnable"],
            journal.Lines);

        // Drops the awake lines so that the next comparison holds just the first frame.
        journal.Lines.Clear();
        game.Frames(1);
        // The phases run one after another across the objects: every Start comes before the first
        // FixedUpdate, and every FixedUpdate before the first Update.
        Assert.Equal(
            ["A.Start", "T.Start", "TChild.Start",
             "A.FixedUpdate", "T.FixedUpdate", "TChild.FixedUpdate",
             "A.Update", "T.Update", "TChild.Update"],
            journal.Lines);
    }

    [Fact]
    public void Template_made_during_play_awakes_once_its_build_is_done_and_starts_next_frame()
    {
        using var game = new TestGame();
        game.App.AddTemplate("Prefab/Thing", () =>
        {
            var root = new GameObject("T");
            root.AddProbe(journal, recordFrames: false);
            journal.Add("template built");
            return root;
        });
        // The spawner makes the object inside the first frame's Update, that is, during play and
        // not during a scene build.
        game.Load(() => new GameObject("Maker").AddComponent(new Spawner { Template = "Prefab/Thing" }));
        game.Frames(1);

        Assert.Equal(["template built", "T.Awake", "T.OnEnable"], journal.Lines);
        game.Frames(1);
        // Frame calls are not recorded, so Start is the last line even though the object is also
        // updated in this frame.
        Assert.Equal("T.Start", journal.Lines[^1]);
    }

    [Fact]
    public void Hidden_objects_awake_only_when_first_shown_also_under_a_hidden_parent()
    {
        using var game = new TestGame();
        GameObject hidden = null!, panel = null!;
        game.Load(() =>
        {
            hidden = new GameObject("Hidden");
            hidden.AddProbe(journal, recordFrames: false);
            // Hidden while the scene is still being built, so it has not been awakened yet.
            hidden.SetActive(false);
            panel = new GameObject("Panel");
            panel.SetActive(false);
        });
        // Added during play, where a shown object would awake straight away; the hidden parent
        // holds it back.
        var late = new GameObject("Late", panel.Transform);
        late.AddProbe(journal, recordFrames: false);
        game.Frames(2);

        Assert.Empty(journal.Lines);
        Assert.False(late.ActiveInHierarchy);

        hidden.SetActive(true);
        panel.SetActive(true);
        // Showing an object awakes it within SetActive, without waiting for a frame. Start does
        // wait for the next one, as the lines after these four show.
        Assert.Equal(["Hidden.Awake", "Hidden.OnEnable", "Late.Awake", "Late.OnEnable"], journal.Lines);
        game.Frames(1);
        Assert.Equal(["Hidden.Start", "Late.Start"], journal.Lines.Skip(4));
    }

    [Fact]
    public void Moving_an_object_between_shown_and_hidden_parents_follows_the_new_parent()
    {
        using var game = new TestGame();
        GameObject shown = null!, hidden = null!, item = null!;
        game.Load(() =>
        {
            shown = new GameObject("Shown");
            hidden = new GameObject("Hidden");
            hidden.SetActive(false);
            item = new GameObject("Item", shown.Transform);
            item.AddProbe(journal, recordFrames: false);
        });
        game.Frames(1);
        journal.Lines.Clear();

        item.Transform.SetParent(hidden.Transform);
        Assert.False(item.ActiveInHierarchy);
        item.Transform.SetParent(shown.Transform);
        Assert.True(item.ActiveInHierarchy);
        // Both calls come from within SetParent, as no frame has run since the move. The object
        // was already awake, so neither Awake nor Start is repeated.
        Assert.Equal(["Item.OnDisable", "Item.OnEnable"], journal.Lines);
    }

    [Fact]
    public void Destroyed_object_counts_as_a_child_until_the_end_of_the_frame()
    {
        using var game = new TestGame();
        GameObject parent = null!, child = null!;
        game.Load(() =>
        {
            parent = new GameObject("Parent");
            child = new GameObject("Child", parent.Transform);
            child.AddProbe(journal, recordFrames: false);
            // The watcher is made after the child and reads the count in its second Update, which
            // falls in the frame that ends with the destruction.
            new GameObject("Later").AddComponent(new Watcher { Journal = journal, Target = parent });
        });
        game.Frames(1);
        journal.Lines.Clear();

        Objects.Destroy(child);
        // Destroy only marks the object; until the frame has run it is alive and still counted by
        // its parent.
        Assert.True(child.IsAlive);
        Assert.Equal(1, parent.Transform.ChildCount);
        game.Frames(1);

        Assert.Equal(["children 1", "Child.OnDisable", "Child.OnDestroy"], journal.Lines);
        Assert.False(child.IsAlive);
        Assert.Equal(0, parent.Transform.ChildCount);
    }

    [Fact]
    public void Delayed_and_immediate_destruction()
    {
        using var game = new TestGame();
        GameObject later = null!, now = null!;
        game.Load(() =>
        {
            later = new GameObject("Later");
            now = new GameObject("Now");
            now.AddProbe(journal, recordFrames: false);
        });
        // Half a second is 30 frames at 60 per second. The object is checked after 29 and again
        // after 31, which leaves a frame of room for rounding on either side.
        Objects.Destroy(later, 0.5f);
        // Acts within the call itself, so OnDisable and OnDestroy are in the journal before a
        // frame has run.
        Objects.DestroyImmediate(now);
        Assert.False(now.IsAlive);
        Assert.Equal(["Now.Awake", "Now.OnEnable", "Now.OnDisable", "Now.OnDestroy"], journal.Lines);

        game.Frames(29);
        Assert.True(later.IsAlive);
        game.Frames(2);
        Assert.False(later.IsAlive);
    }

    [Fact]
    public void Scene_load_keeps_survivors_running_and_destroys_the_rest_at_the_end_of_the_frame()
    {
        using var game = new TestGame();
        GameObject keeper = null!, local = null!;
        // Only registers the scene and gets its name; its build runs when the scene is loaded.
        var next = game.Register(() => new GameObject("Fresh"));
        game.Load(() =>
        {
            keeper = new GameObject("Keeper");
            new GameObject("KeeperChild", keeper.Transform).AddProbe(journal, recordFrames: false);
            // Marking the root is enough to carry its child along, as the last assertion checks.
            keeper.SurviveSceneLoads();
            local = new GameObject("Local");
            local.AddProbe(journal, recordFrames: false);
        });
        game.Frames(1);
        journal.Lines.Clear();

        SceneManager.LoadScene(next);
        // LoadScene only requests the change, so the old scene is whole until the frame has run.
        Assert.True(local.IsAlive);
        game.Frames(1);

        Assert.Equal(next, SceneManager.ActiveSceneName);
        // The keeper's child has a probe on the same journal, so the absence of its lines shows
        // that it was neither disabled nor started again.
        Assert.Equal(["Local.OnDisable", "Local.OnDestroy"], journal.Lines);
        Assert.False(local.IsAlive);
        Assert.True(keeper.IsAlive);
        // The names are sorted because the order of the roots is not part of what is checked.
        Assert.Equal(["Fresh", "Keeper"], game.Host.Roots.Select(r => r.Name).Order());
        Assert.NotNull(GameObject.Find("Keeper/KeeperChild"));
    }

    [Fact]
    public void A_behaviour_that_skips_its_frame_call_is_left_out_until_woken_and_runs_in_the_frame_it_is_woken()
    {
        using var game = new TestGame();
        Sleeper sleeper = null!;
        Waker waker = null!;
        game.Load(() =>
        {
            waker = new GameObject("waker").AddComponent(new Waker());  // added first: runs before the sleeper
            sleeper = new GameObject("sleeper").AddComponent(new Sleeper { Journal = journal });
            waker.Target = sleeper;
        });
        game.Frames(3);
        Assert.Equal(["frame 1: asleep"], journal.Lines); // one call to fall asleep, none after

        waker.WakeNext = true; // woken by a behaviour earlier in the same frame
        game.Frames(1);
        // The waker runs first in frame 4 and clears the skip flag, so the sleeper is called in
        // that same frame, notes that it is awake and goes back to sleep.
        Assert.Equal(["frame 1: asleep", "frame 4: awake", "frame 4: asleep"], journal.Lines);
        game.Frames(2);
        Assert.Equal(3, journal.Lines.Count);
    }

    [Fact]
    public void A_sleeping_behaviour_keeps_sleeping_and_wakes_after_behaviours_before_it_are_gone()
    {
        using var game = new TestGame();
        Sleeper sleeper = null!;
        Waker waker = null!;
        GameObject doomed = null!;
        game.Load(() =>
        {
            doomed = new GameObject("doomed");
            // This waker never gets a target; that is harmless while its WakeNext stays false,
            // because Update returns before using it.
            doomed.AddComponent(new Waker());
            waker = new GameObject("waker").AddComponent(new Waker());
            sleeper = new GameObject("sleeper").AddComponent(new Sleeper { Journal = journal });
            waker.Target = sleeper;
        });
        game.Frames(2);
        Objects.Destroy(doomed); // the host's list of per-frame callers closes up behind it
        game.Frames(2);
        // With the first caller gone, the waker and the sleeper each move up one place. The
        // sleeper must neither be called by mistake here nor be lost when it is woken below.
        Assert.Equal(["frame 1: asleep"], journal.Lines);

        waker.WakeNext = true;
        game.Frames(2);
        Assert.Equal(["frame 1: asleep", "frame 5: awake", "frame 5: asleep"], journal.Lines);
    }

    /// <summary>
    /// Goes to sleep at the end of each Update by setting SkipsUpdate, so every call it gets leaves
    /// an "asleep" line and unwanted calls show up in the journal.
    /// </summary>
    private sealed class Sleeper : Behaviour
    {
        public Journal Journal = new();
        public bool Woken;

        public void Wake()
        {
            Woken = true;
            // Clearing this is what brings the calls back; Woken only tells the next Update to
            // note why it runs.
            SkipsUpdate = false;
        }

        protected internal override void Update()
        {
            var frame = GameObject.Host.Clock.FrameCount;
            if (Woken) { Woken = false; Journal.Add($"frame {frame}: awake"); }
            Journal.Add($"frame {frame}: asleep");
            SkipsUpdate = true;
        }
    }

    private sealed class Waker : Behaviour
    {
        public Sleeper? Target;
        public bool WakeNext;

        protected internal override void Update()
        {
            if (!WakeNext) return;
            // Reset first, so that one request wakes the target once.
            WakeNext = false;
            Target!.Wake();
        }
    }

    private sealed class Spawner : Behaviour
    {
        public string Template = "";
        /// <summary>
        /// Without this latch a new object would be made in every frame.
        /// </summary>
        private bool done;

        protected internal override void Update()
        {
            if (done) return;
            done = true;
            Objects.Instantiate(Template);
        }
    }

    private sealed class Watcher : Behaviour
    {
        public Journal Journal = new();
        public GameObject? Target;
        private int frame;

        protected internal override void Update()
        {
            // Counts its own updates, so it writes one line, in the second frame it lives through.
            if (++frame == 2) Journal.Add($"children {Target!.Transform.ChildCount}");
        }
    }
}
