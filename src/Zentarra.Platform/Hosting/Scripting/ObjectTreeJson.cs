/*
 * Turns object trees into JSON text by walking each root depth first, with a nested "children"
 * array per object. Write owns the buffer and the optional outer array; WriteObject calls itself
 * for the children and writes every field even when there is no text.
 */
using System.Text;
using System.Text.Json;
using Zentarra.Platform.Core;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>Writes objects and their children as indented JSON: name, tag, layer, shown, local position, text, children.</summary>
internal static class ObjectTreeJson
{
    /// <summary>
    /// Without asArray, pass exactly one root: the writer rejects a second top-level value, and no
    /// roots would give an empty string.
    /// </summary>
    public static string Write(IEnumerable<GameObject> roots, bool asArray)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            if (asArray) json.WriteStartArray();
            foreach (var root in roots) WriteObject(json, root);
            if (asArray) json.WriteEndArray();
        }
        // Read only after the inner using has closed, since disposing the writer flushes its last
        // bytes into the buffer.
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteObject(Utf8JsonWriter json, GameObject obj)
    {
        json.WriteStartObject();
        json.WriteString("name", obj.Name);
        json.WriteString("tag", obj.Tag);
        json.WriteNumber("layer", obj.Layer);
        json.WriteBoolean("shown", obj.ActiveInHierarchy);
        var p = obj.Transform.LocalPosition;
        json.WriteStartArray("local");
        json.WriteNumberValue(Math.Round(p.X, 4));
        json.WriteNumberValue(Math.Round(p.Y, 4));
        json.WriteEndArray();
        // Only the object's own text is written, as a child's text appears in the child's entry.
        if (LabelText.Own(obj) is { } text) json.WriteString("text", text);
        else json.WriteNull("text");
        json.WriteStartArray("children");
        foreach (var child in obj.Transform.Children) WriteObject(json, child.GameObject);
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
