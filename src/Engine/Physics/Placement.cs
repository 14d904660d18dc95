namespace Barrow.Engine;

/// <summary>What a collider's place in the simulation was built from. When any of it changes, the hull is built anew.</summary>
readonly record struct Fitting(Body? Body, bool IsCarried, bool IsTrigger, int Layer, RoundedBox Form, SceneObject? Listener)
{
    public static Fitting Of(Collider collider)
    {
        var (body, listener) = ((Body?)null, (SceneObject?)null);
        for (var item = collider.Object; item is not null && body is null; item = item.Parent)
        {
            listener ??= item.ListensForContacts ? item : null;
            body = item.Find<Body>();
        }

        var isCarried = !collider.IsTrigger && body?.Rigid is not null;
        return new(body, isCarried, collider.IsTrigger, collider.Object.Layer, collider.Form, listener);
    }
}

/// <summary>
/// A collider's place in the simulation: on its moving body, or else on a fixed one of its own that follows the object.
/// </summary>
sealed class Placement(Fitting fitting, Hull hull, List<Collider> touching)
{
    public Fitting Fitting => fitting;

    public Hull Hull => hull;

    /// <summary>What it touched after the last step.</summary>
    public List<Collider> Touching => touching;
}
