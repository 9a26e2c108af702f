/*
 * Tests the tag asset, the search for tagged objects, the launching of external programs, the
 * simplification of outlines and the polygon collider. The process tests start real commands such
 * as sh and timeout, so they need a system that has them, and they judge the outcome by what the
 * app logged. Whatever a test registers or creates belongs to its own TestApp, which Dispose ends.
 */
using Quillo.Utility.Tooling;

namespace Quillo.Tests.Utility;

public sealed class ToolingTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Tags_come_from_the_asset_and_must_match_exactly()
    {
        Assert.Null(TagData.Tags);
        Assert.False(TagData.IsValidTag("Root"));

        app.Relaunch();
        var data = new TagData { tags = ["Root"] };
        ResourceLibrary.Register(nameof(TagData), data);
        Assert.Equal([true, false], [TagData.IsValidTag("Root"), TagData.IsValidTag("root")]);
        Assert.Equal(["Untagged"], new[] { "Root", "untagged", "Untagged" }.Where(TagData.IsDefaultEngineTag));

        var helper = new TagData.EditorHelper(data);
        helper.UpdateTags(["Enemy", "Coin"]);
        // An update through the helper must show both in the static list and in the asset that the
        // helper was given.
        Assert.Equal(["Enemy", "Coin"], TagData.Tags!);
        Assert.Equal(["Enemy", "Coin"], data);
        Assert.Throws<ArgumentNullException>("tags", () => helper.UpdateTags(null!));
    }

    [Fact]
    public void The_finder_skips_inactive_objects_and_under_a_parent_the_deeper_ones()
    {
        var parent = new SceneObject();
        var child = parent.AddChild("Child");
        var grandchild = child.AddChild("Grandchild");
        // All three carry the tag, Hidden included, so an object absent from a result was left out
        // for its state or depth.
        child.Tag = grandchild.Tag = parent.AddChild("Hidden", active: false).Tag = "Coin";

        Assert.Equal([child.Transform, grandchild.Transform], Finder.GetTransformWithTag("Coin"));
        Assert.Equal([child.Transform], Finder.GetTransformWithTag("Coin", parent.Transform));
    }

    /// <summary>
    /// Printing 1, with or without blanks around it, counts as success. The second script also
    /// exits with 0 and is still logged as FAIL, so the exit code does not decide.
    /// </summary>
    [Theory]
    [InlineData("echo ' 1 '", "SUCCESS")]
    [InlineData("echo 2; echo oops >&2", "oops\n\n\n", "FAIL\n\n2\n\n")]
    public void A_programs_outcome_is_logged(string script, params string[] expected)
    {
        app.AllowError("oops");

        ProcessUtil.CallExternalProgram("sh", $"-c \"{script}\"");

        Assert.Equal(
            [$"[CALL External Program] sh -c \"{script}\"", .. expected], app.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void A_program_may_flood_both_outputs_in_any_order()
    {
        // With no argument, printf pads an empty text to 200000 blanks, more than a pipe usually
        // holds. Reading one output to its end before the other would leave the program blocked on
        // the full one.
        const string Flood = "printf %200000s";

        // Should the program be left blocked, it is ended and never prints its 1.
        ProcessUtil.CallExternalProgram("timeout", $"20 sh -c \"{Flood}; {Flood} >&2; {Flood}; echo 1\"");

        Assert.Equal("SUCCESS", app.Logged.Last().Message);
    }

    [Fact]
    public void A_missing_program_is_only_logged()
    {
        app.AllowError("no-such-program");

        ProcessUtil.CallExternalProgram("no-such-program", "");

        Assert.True(app.Logged.Last().IsError);
    }

    [Fact]
    public void Simplifying_keeps_the_corners_even_of_a_ring()
    {
        Vector2[] ring =
            [new(0, 0), new(2, 0.05f), new(4, 0), new(4, 2), new(4, 4), new(2, 3.5f), new(0, 4), new(0, 0)];

        // Point 1 is 0.05 off the line between its neighbours, within the tolerance of 0.1, and
        // point 3 is exactly on its line, so both go. Point 5 is 0.5 off and stays. The ring's
        // first and last points coincide, so the first distances cannot rely on a line of some
        // length.
        Assert.Equal(
            [ring[0], ring[2], ring[4], ring[5], ring[6], ring[7]],
            ShapeOptimizationHelper.DouglasPeuckerReduction(ring, 0.1));
        Assert.Equal(ring[..1], ShapeOptimizationHelper.DouglasPeuckerReduction(ring[..1], 0.1));
    }

    [Fact]
    public void A_ball_comes_to_rest_in_the_dip_of_a_polygon()
    {
        // The outline is concave: its top dips to (0, 0) between walls of 45 degrees. A ball of
        // radius 0.5 touching both has its centre 0.5 * √2, about 0.71, above that point. Filling
        // the outline to its convex hull would leave no dip.
        new SceneObject().Add(new RigidBody { Kind = BodyKind.Static }).Owner
            .Add(new PolygonCollider { Outline = [new(-2, -1), new(2, -1), new(2, 2), new(0, 0), new(-2, 2)] });
        var ball = new SceneObject { Transform = { Position = new(0.5f, 2, 0) } }.Add<RigidBody>().Owner;
        ball.Add<CircleCollider>();

        app.Run(4);

        Assert.InRange(Vector3.Distance(ball.Transform.Position, new(0, 0.71f, 0)), 0, 0.05f);
    }
}
