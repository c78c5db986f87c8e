using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Rendering;

namespace Zentarra.Desktop.Demo;

/// <summary>Draws a fixed aim preview from its object: up and to the left to the wall, then the bounce.</summary>
public sealed class DemoAim : Behaviour
{
    protected internal override void FixedUpdate()
    {
        var from = GameObject.Position2;
        var hit = new Vector2(-Zentarra.Game.Play.PlayFieldGeometry.InnerHalfWidth, from.Y + 7.5f);
        DottedLines.Draw(from, hit);
        DottedLines.Draw(hit, hit + new Vector2(2.2f, 1.6f));
    }
}
