/*
 * Moves a detector through a static box by writing its transform each frame, and counts the
 * contacts reported to it as a kinematic trigger, a kinematic solid and a trigger without a
 * Rigidbody2D.
 */
using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Storage;

namespace Zentarra.Platform.Tests.Physics;

public sealed class MovedDetectorTests
{
    private sealed class Contacts : Behaviour
    {
        /// <summary>
        /// Trigger and collision enters share this count, so one assertion serves both kinds of
        /// collider.
        /// </summary>
        public int Count;
        protected internal override void OnTriggerEnter(Collider2D other) => Count++;
        protected internal override void OnCollisionEnter(Collision2D collision) => Count++;
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_detector_moved_by_its_transform_meets_a_static_collider(bool kinematic, bool trigger)
    {
        var app = new GameApp();
        app.AddScene(0, "Scene", () =>
        {
            var zone = new GameObject("zone");
            zone.Transform.Position = new Vector3(0, -3, 0);
            if (kinematic) zone.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
            var box = zone.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(5, 0.2f);
            box.IsTrigger = trigger;
            box.DetectStaticOverlaps = true;
            zone.AddComponent<Contacts>();
            new GameObject("wall").AddComponent<BoxCollider2D>();
        });
        using var host = new GameHost(app, new MemoryPreferenceStore());
        host.LoadNow("Scene");
        var moving = GameObject.Find("zone")!;
        // 20 steps of 0.2 carry the zone from y -3 to y 1, across the wall at the origin. The
        // enter must be reported once, not once a frame.
        for (var i = 0; i < 20; i++)
        {
            moving.Transform.Position += new Vector3(0, 0.2f, 0);
            host.Frame(1 / 60f);
        }
        Assert.Equal(1, moving.GetComponent<Contacts>()!.Count);
    }
}
