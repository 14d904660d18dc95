using Jitter2.Collision;

namespace Barrow.Engine;

// The simulation knows no triggers and reports no contacts between fixed bodies, so each listening collider looks for its own.
sealed partial class PhysicsWorld
{
    // Solids touch from this close, and part at twice the distance, so that a resting contact does not flicker.
    const float Skin = 0.02f;

    readonly Roster<Collider> sensors = new();
    readonly List<Collider> touchingNow = [];
    readonly List<Contact> begun = [];

    void ReportContacts()
    {
        foreach (var sensor in sensors)
            FindContacts(sensor.Placement!);

        foreach (var (listener, own, other, isTrigger, point) in begun)
        {
            // An earlier contact of this step may have switched either off.
            if (own.IsRunning && other.IsRunning)
                listener.TellContact(new(other, point), isTrigger);
        }

        begun.Clear();
    }

    void FindContacts(Placement sensor)
    {
        var (own, fitting) = (sensor.Hull, sensor.Fitting);
        touchingNow.Clear();
        foreach (var hull in HullsNear(own.Form.Grown(2 * Skin), own.Centre, own.Rotation))
        {
            var other = hull.Collider.Placement!.Fitting;
            if (other.Listener == fitting.Listener || (other.Body is not null && other.Body == fitting.Body)
                || !LayersMeet(fitting, other))
                continue;

            var isTrigger = fitting.IsTrigger || other.IsTrigger;
            var wasTouching = sensor.Touching.Contains(hull.Collider);
            var form = own.Form.Grown(isTrigger ? 0 : wasTouching ? 2 * Skin : Skin);
            if (!hull.Overlaps(form, own.Centre, own.Rotation))
                continue;

            touchingNow.Add(hull.Collider);
            if (!wasTouching)
                begun.Add(new(
                    fitting.Listener!, own.Collider, hull.Collider, isTrigger, isTrigger ? default : PointOn(hull, own, form)));
        }

        sensor.Touching.Clear();
        sensor.Touching.AddRange(touchingNow);
    }

    static Vector3 PointOn(Hull hull, Hull own, RoundedBox form) =>
        NarrowPhase.MprEpa(
            hull.Form, form, hull.Rotation, own.Rotation, hull.Centre, own.Centre, out var point, out _, out _, out _)
            ? point
            : own.Centre;

    readonly record struct Contact(SceneObject Listener, Collider Own, Collider Other, bool IsTrigger, Vector3 Point);
}
