/*
 * Calls WorkingPose directly, without a map, for a worker of one cell at (5, 5), and checks the
 * pose and whether it is mirrored.
 */
namespace Graveshift.Tests;

/// <summary>Which way a digging worker faces.</summary>
public sealed class WorkingPoseTests
{
    /// <summary>
    /// The middle counts, not the corner: a target at (4, 3) that is 3 high has its middle in row
    /// 4, down and to the left, hence the mirrored right_down.
    /// </summary>
    [Theory]
    [InlineData(6, 5, 1, 1, "working_right", false)]
    [InlineData(4, 5, 1, 1, "working_right", true)]
    [InlineData(5, 4, 1, 1, "working_down", false)]
    [InlineData(6, 5, 1, 3, "working_right_up", false)]
    [InlineData(4, 3, 1, 3, "working_right_down", true)]
    [InlineData(4, 6, 3, 1, "working_up", false)]
    [InlineData(3, 6, 3, 1, "working_right_up", true)]
    [InlineData(5, 3, 2, 2, "working_right_down", false)]
    [InlineData(9, 9, 1, 1, "working", false)]
    public void A_worker_faces_the_middle_of_its_target(int x, int y, int width, int height, string state, bool mirrored) =>
        Assert.Equal(
            (state, mirrored), WorkingPose.GetWorkingAnimationStateByTargetPosition(new(5, 5), new(1, 1), new(x, y), new(width, height)));
}
