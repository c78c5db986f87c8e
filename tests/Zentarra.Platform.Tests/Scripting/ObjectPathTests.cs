/*
 * Checks how the script driver turns a path of names and #indexes into a game object, using the
 * scenes of DriverTestGame. Each test builds its own game and executes a "load" command first,
 * because a path is resolved against the loaded scene. The two theories take their rows from Found
 * and Errors, and PathOf turns a resolved object back into its full path so that one string
 * comparison tells which object was met.
 */
using Zentarra.Platform.Hosting.Scripting;

namespace Zentarra.Platform.Tests.Scripting;

public sealed class ObjectPathTests
{
    /// <summary>Home: roots "Main Camera", "Canvas" (PlayButton/Label, Panel hidden, Dup), "Score" (Dup/Leaf).</summary>
    public static TheoryData<string, string> Found => new()
    {
        { "Canvas/PlayButton/Label", "Canvas/PlayButton/Label" },
        { "Canvas/#0/#0", "Canvas/PlayButton/Label" },
        { "#1", "Canvas" },
        { "Panel", "Canvas/Panel" },         // a bare name finds hidden objects too
        { "Score/Dup", "Score/Dup" },
        { "Canvas/Dup", "Canvas/Dup" },
        { "PlayButton/Label", "Canvas/PlayButton/Label" }, // the first segment may be any object of its name
        { "Dup/#0", "Score/Dup/Leaf" },                      // two objects named Dup, only one has a child
    };

    [Theory]
    [MemberData(nameof(Found))]
    public void Paths_walk_names_and_indexes_from_a_named_object_or_a_root(string path, string expected)
    {
        using var game = new DriverTestGame();
        game.Driver.Execute("load Home");
        Assert.Equal(expected, PathOf(game.Driver.Context.Resolve(path).Transform));
    }

    /// <summary>
    /// Canvas has the children PlayButton, Panel and Dup at #0 to #2, so "#3" is the first index
    /// out of range. A message quotes the part that did resolve: "Dup/Leaf/Nope" gets as far as
    /// "Dup/Leaf".
    /// </summary>
    public static TheoryData<string, string> Errors => new()
    {
        { "Dup", "'Dup' is ambiguous: 2 objects have that name; give a path from its root" },
        { "Canvas/Nope", "no object 'Canvas/Nope' ('Canvas' has no child 'Nope'; it has 3 children)" },
        { "Canvas/#3", "no object 'Canvas/#3' ('Canvas' has no child '#3'; it has 3 children)" },
        { "Nope/Label", "no object 'Nope/Label' (no object named 'Nope')" },
        { "#7/Label", "no object '#7/Label' (no root object '#7')" },
        { "Label/Score", "no object 'Label/Score' ('Label' has no child 'Score'; it has 0 children)" },
        { "Dup/Leaf/Nope", "no object 'Dup/Leaf/Nope' ('Dup/Leaf' has no child 'Nope'; it has 0 children)" },
        { "Canvas//Label", "bad object path 'Canvas//Label'" },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Missing_ambiguous_and_malformed_paths_are_errors(string path, string message)
    {
        using var game = new DriverTestGame();
        game.Driver.Execute("load Home");
        Assert.Equal(message, Assert.Throws<DriverException>(() => game.Driver.Context.Resolve(path)).Message);
    }

    [Fact]
    public void Same_named_children_need_an_index()
    {
        using var game = new DriverTestGame();
        game.Driver.Execute("load Board");
        Assert.Throws<DriverException>(() => game.Driver.Context.Resolve("Board/Brick"));
        // The bricks are created at X = 0, 1 and 2, so X = 2 shows that #2 is the third child.
        Assert.Equal(2f, game.Driver.Context.Resolve("Board/#2").Transform.LocalPosition.X);
        // One past the last index gives null here, where Resolve throws.
        Assert.Null(game.Driver.Context.TryResolve("Board/#3"));
    }

    /// <summary>
    /// Climbs to the root, whose Parent is null, and adds the names on the way back.
    /// </summary>
    private static string PathOf(Zentarra.Platform.Core.Transform t) =>
        t.Parent == null ? t.GameObject.Name : PathOf(t.Parent) + "/" + t.GameObject.Name;
}
