/*
 * Records engine calls for the tests to compare. Probes added through AddProbe write "object.Call"
 * lines into one shared Journal, so the order across several objects can be read from a single
 * list.
 */
using Zentarra.Platform.Core;
using Zentarra.Platform.Physics;

namespace Zentarra.Platform.Tests.Engine;

/// <summary>The calls the engine made, in order, as "object.Call" lines.</summary>
internal sealed class Journal
{
    /// <summary>
    /// The live list itself, which tests also clear to drop the lines of their setup.
    /// </summary>
    public List<string> Lines { get; } = new();

    public void Add(string line) => Lines.Add(line);

    /// <summary>The lines of one call kind, e.g. all "Update" lines.</summary>
    public List<string> Of(string call) => Lines.Where(l => l.EndsWith("." + call, StringComparison.Ordinal)).ToList();
}

/// <summary>Writes every call it gets into a journal.</summary>
internal class Probe : Behaviour
{
    public Journal Journal { get; set; } = new();
    /// <summary>
    /// False leaves out Update and FixedUpdate, so that the number of frames run does not alter the
    /// expected lines.
    /// </summary>
    public bool RecordFrames { get; set; } = true;

    private void Note(string call) => Journal.Add($"{GameObject.Name}.{call}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() { if (RecordFrames) Note("Update"); }
    protected internal override void FixedUpdate() { if (RecordFrames) Note("FixedUpdate"); }
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}

internal static class ProbeExtensions
{
    /// <summary>
    /// The journal is set before the component is added, because an object made during play may
    /// awake at once and would otherwise write into the probe's private default journal.
    /// </summary>
    public static Probe AddProbe(this GameObject go, Journal journal, bool recordFrames = true) =>
        go.AddComponent(new Probe { Journal = journal, RecordFrames = recordFrames });
}
