/*
 * Checks that setting a node's world rotation holds under turned, moved and scaled parents. Each
 * row of Turns sets up a grandparent, parent and child, then asks the child for a world rotation.
 * The result is judged twice: by where the child's axes really point, against a matrix built
 * independently, and by the angles it reports back.
 */
using System.Numerics;
using Platform.Scene;

namespace Platform.Tests.Scene;

public class WorldRotationTests
{
    /// <summary>
    /// In the fourth row the parents turn 30 + 15 = 45 degrees about Z, so the child needs 15 of
    /// its own to reach 60. The last row pitches by 90 degrees, where yaw and roll turn about the
    /// same axis and many angle triples mean one rotation.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Turns => new()
    {
        // grandparent, parent, the world rotation asked of the child
        { Vector3.Zero, new(0f, 180f, 0f), Vector3.Zero },
        { Vector3.Zero, new(0f, 180f, 0f), new(0f, 0f, 20f) },
        { Vector3.Zero, new(0f, 0f, 90f), Vector3.Zero },
        { new(0f, 0f, 30f), new(0f, 0f, 15f), new(0f, 0f, 60f) },
        { new(0f, 0f, -40f), new(0f, 180f, 0f), new(0f, 0f, 10f) },
        { new(20f, 0f, 0f), new(0f, 180f, 30f), new(0f, 180f, 0f) },
        { new(10f, 50f, -70f), new(-35f, 120f, 15f), new(25f, -60f, 100f) },
        { new(0f, 0f, 45f), Vector3.Zero, new(90f, 30f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Setting_the_world_rotation_turns_the_node_that_way_whatever_its_parents_do(Vector3 grandparentTurn, Vector3 parentTurn, Vector3 asked)
    {
        var grandparent = new Node("Relic") { LocalPosition = new(40f, -20f, 0f), LocalScale = new(2f, 2f, 2f), LocalEulerAngles = grandparentTurn };
        var parent = grandparent.AddChild("Pet");
        parent.LocalPosition = new Vector3(5f, 8f, 0f);
        parent.LocalEulerAngles = parentTurn;
        var child = parent.AddChild("Chat");
        // A starting rotation other than zero shows that the setter replaces the old turn instead
        // of adding to it.
        child.LocalEulerAngles = new Vector3(3f, 70f, -25f);

        child.WorldEulerAngles = asked;

        // The arguments go in as Y, X, Z, in radians.
        var expected = Matrix4x4.CreateFromYawPitchRoll(Radians(asked.Y), Radians(asked.X), Radians(asked.Z));
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        {
            // Subtracting the position removes the offsets, and normalizing removes the
            // grandparent's scale of 2.
            var drawn = Vector3.Normalize(child.TransformPoint(axis) - child.WorldPosition);
            var wanted = Vector3.TransformNormal(axis, expected);
            Assert.True(Vector3.Distance(wanted, drawn) < 1e-4f, $"the child's {axis} axis points to {drawn}, not {wanted}");
        }
        var reported = child.WorldEulerAngles;
        // Angles count as equal when they differ by whole turns: -60 asked and 300 reported give a
        // remainder of 0.
        Assert.True(Turn(asked.X - reported.X) + Turn(asked.Y - reported.Y) + Turn(asked.Z - reported.Z) < 1e-2f,
            $"the child reports a world rotation of {reported}, not {asked}");
    }

    /// <summary>The size of a turn by this many degrees, whole turns left out.</summary>
    private static float Turn(float degrees) => MathF.Abs(MathF.IEEERemainder(degrees, 360f));

    private static float Radians(float degrees) => degrees * MathF.PI / 180f;
}
