/*
 * Checks how copies of a template move between pooled, spawned and destroyed. Spawn takes the copy
 * that has waited longest or makes a new one, and Recycle puts it back inactive for the next
 * Spawn. The pool keeps its own record of both groups, which the tests compare with the real
 * scene. Every test builds its own template and TestApp, so counts start from zero.
 */
namespace Quillo.Tests.Infrastructure;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Template<SolidSphere> ball = new("Ball", root => root.Add<SolidSphere>());

    public void Dispose() => app.Dispose();

    [Fact]
    public void Copies_are_reused_oldest_first_and_an_empty_pool_makes_more()
    {
        ball.CreatePool(2);
        // Creating a pool that exists adds nothing. With four copies, one would still be pooled
        // after the three spawns below.
        ball.CreatePool(2);
        var field = new SceneObject("Field").Transform;
        var (first, second, third) = (ball.Spawn(), ball.Spawn(), ball.Spawn());
        Assert.Equal((0, 3), (ball.CountPooled(), ball.CountSpawned()));

        third.Recycle();
        second.Recycle();
        first.Recycle();
        // The third copy was recycled first and would be next in line. Destroying it while pooled
        // makes Spawn pass over it to the second.
        third.Owner.DestroyNow();
        var reused = ball.Spawn(field, new Vector3(1, 2, 0), new Vector3(0, 0, 90));

        Assert.Same(second, reused);
        Assert.Equal((field, new Vector3(1, 2, 0)), (reused.Transform.Parent, reused.Transform.LocalPosition));
        Assert.Equal(90, reused.Transform.EulerAngles.Z, precision: 2);
        Assert.Equal((true, false), (reused.IsLive, first.IsLive));
    }

    /// <summary>
    /// The two counts are taken straight after the component is added and after one frame.
    /// </summary>
    [Theory]
    [InlineData(ObjectPool.StartupPoolMode.WhenCreated, 3, 3)]
    [InlineData(ObjectPool.StartupPoolMode.WhenStarted, 0, 3)]
    [InlineData(ObjectPool.StartupPoolMode.CallManually, 0, 0)]
    public void Startup_pools_are_made_when_their_mode_says(ObjectPool.StartupPoolMode mode, int atOnce, int inAFrame)
    {
        new SceneObject("Pools").Add(new ObjectPool { startupPoolMode = mode, startupPools = [new(3, ball)] });
        Assert.Equal(atOnce, ball.CountPooled());

        app.Step();

        Assert.Equal(inAFrame, ball.CountPooled());
    }

    [Fact]
    public void A_destroyed_copy_leaves_the_record_and_one_recycled_twice_is_pooled_once()
    {
        ball.CreatePool();
        var (merged, recycled) = (ball.Spawn().Owner, ball.Spawn().Owner);

        // Destroyed without being recycled, this copy must drop out of the spawned count by
        // itself.
        merged.DestroyNow();
        recycled.Recycle();
        recycled.Recycle();
        recycled.Recycle(ball);

        Assert.False(merged.IsSpawned());
        Assert.Equal((1, 0), (ObjectPool.CountAllPooled(), ObjectPool.CountAllSpawned()));
        var other = new SceneObject("Other").Add<SolidSphere>();
        // Appending keeps the list's content and adds the one pooled copy. Without it the content
        // is dropped first.
        Assert.Equal([other, recycled.Require<SolidSphere>()], ball.GetPooled([other], appendList: true));
        Assert.Equal([recycled.Require<SolidSphere>()], ball.GetPooled([other], appendList: false));
    }

    [Fact]
    public void Clearing_one_pool_takes_its_spawned_copies_along_and_clearing_all_does_not()
    {
        ball.CreatePool(2);
        var takenAlong = ball.Spawn();
        ball.ClearPool(unloadTemplate: false);
        // There is no pool at this point, so the copy is made but never entered in the record, and
        // GetSpawned leaves it out below.
        var withoutPool = ball.Spawn();
        ball.CreatePool(2);
        var leftOut = ball.Spawn();

        ObjectPool.AllClear();
        // After AllClear there is no pool to return to, so the copy stays live and on the record.
        leftOut.Recycle();
        app.Step();

        Assert.True(takenAlong.IsDestroyed);
        // Inactive objects are included, so an idle copy that outlived AllClear would show up
        // here.
        Assert.Equal([withoutPool, leftOut], SceneTree.FindAll<SolidSphere>(includeInactive: true));
        Assert.Equal([leftOut], ball.GetSpawned());
        Assert.True(leftOut.IsLive);
    }
}
