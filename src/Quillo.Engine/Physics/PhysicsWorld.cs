using System.Reflection;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quillo.Engine.Physics;

/// <summary>The plane in which bodies fall and collide.</summary>
public static class PhysicsWorld
{
    private static readonly PerLaunch<World> world = new(CreateWorld);
    private static readonly List<RigidBody> bodies = [];
    private static readonly List<(Collider, Collider)> newContacts = [];

    static PhysicsWorld() => ProcessState.OnReset(() =>
    {
        bodies.Clear();
        newContacts.Clear();
    });

    public static Vector2 Gravity
    {
        get => World.Gravity.ToEngine();
        set => World.Gravity = value.ToLibrary();
    }

    internal static Assembly Library => typeof(World).Assembly;

    internal static World World => world.Value;

    internal static void Add(RigidBody body) => bodies.Add(body);

    internal static void Remove(RigidBody body) => bodies.Remove(body);

    internal static void Step(float seconds)
    {
        if (bodies.Count == 0)
            return;

        foreach (var body in bodies)
            body.FollowTransform();
        World.Step(seconds);
        foreach (var body in bodies)
            body.MoveTransform();

        DeliverContacts();
    }

    /// <summary>
    /// For the drawing only: puts the bodies part of the way from their last place to their present one.
    /// </summary>
    internal static void ShowBetweenSteps(float progress)
    {
        foreach (var body in bodies)
            body.ShowBetweenSteps(progress);
    }

    internal static void ReturnToLastStep()
    {
        foreach (var body in bodies)
            body.ReturnToLastStep();
    }

    private static World CreateWorld()
    {
        var created = new World(new Vector2(0, -9.81f).ToLibrary());
        created.ContactManager.BeginContact = RememberContact;
        return created;
    }

    // Bodies cannot be changed during the step, so listeners hear of a contact after it.
    private static bool RememberContact(Contact contact)
    {
        newContacts.Add(((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag));
        return true;
    }

    private static void DeliverContacts()
    {
        foreach (var (one, other) in newContacts)
        {
            one.AnnounceContact(other);
            other.AnnounceContact(one);
        }

        newContacts.Clear();
    }
}
