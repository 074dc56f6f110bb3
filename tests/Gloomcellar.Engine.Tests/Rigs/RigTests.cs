/*
 * Writes a small puppet and its clips to disk, loads them as a rig, and checks limb positions,
 * clip playback and the drawn colours. WritePuppet makes the files, PuppetNode wraps them in a
 * node and Puppet also adds that to the scene. ColorsAlongTheArm renders the scene and samples the
 * body, the arm and the piece in front of it, so one list of three colours shows order, hiding and
 * masking at once.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class RigTests : IDisposable
{
    private static readonly Color Red = Color.Hex(0xff0000);
    private static readonly Color Blue = Color.Hex(0x0000ff);

    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Limbs_follow_their_parents_and_the_second_track_fades_out_over_the_first()
    {
        var rig = Puppet("""
            clip raise 1
              arm   rotate  0:0 1:-90
            clip jab 0.5
              root  x       100   # held
            """);
        rig.Play(0, "raise", loop: false);
        test.RunSeconds(2);
        // The arm turns about (0, 50) and the hand is 40 out from there, so a quarter turn upwards
        // puts it at (0, 90). The clip is long over, and its last pose holds.
        AssertNear(new Vector2(0, 90), rig.PositionOf("hand"));

        rig.Play(1, "jab", loop: false).FadeOut = 0.1f;
        // Still inside the half second of the clip, whose root shift of 100 adds to the raised arm
        // of the first track.
        test.RunSeconds(0.3);
        AssertNear(new Vector2(100, 90), rig.PositionOf("hand"));

        // 0.8 seconds are past the clip's 0.5 and the fade of 0.1, so the track is empty again.
        test.RunSeconds(0.5);
        AssertNear(new Vector2(0, 90), rig.PositionOf("hand"));
        Assert.Null(rig.Track(1).ClipName);
    }

    [Fact]
    public void Shapes_keep_their_order_and_a_limb_can_be_darkened_flashed_and_hidden()
    {
        var rig = Puppet("");
        Assert.Equal([Red, Blue, Red], ColorsAlongTheArm());

        rig.Dark = Color.Hex(0x00ff00);
        // Dark is the colour that black parts take on: the blue arm has no green of its own and
        // gains all of it.
        Assert.Equal(Color.Hex(0x00ffff), ColorsAlongTheArm()[1]);

        rig.Dark = Color.Black;
        rig.SetFlashing("arm", true);
        // Green is zero in both red and blue, so a high value at the arm alone shows a flash
        // towards white that spares its neighbours.
        Assert.True(ColorsAlongTheArm() is [{ G: 0 }, { G: > 0.8f }, { G: 0 }]);

        rig.SetHidden("arm", true);
        Assert.Equal([Red, Color.Black, Red], ColorsAlongTheArm());
    }

    [Fact]
    public void Rigs_drawn_together_keep_their_place_among_other_graphics_and_inside_masks()
    {
        // The first rig lies under a white sheet and the second over it, with its arm hidden.
        Puppet("");
        test.Scene.Add(Node(new Box(Color.White)).Sized(200).Sorted(1));
        var over = test.Scene.Add(PuppetNode("").Sorted(2));
        // With its arm hidden, the upper rig lets the sheet show at the middle sample; a sheet
        // drawn out of turn would change the colours.
        over.SetHidden("arm", true);
        Assert.Equal([Red, Color.White, Red], ColorsAlongTheArm());

        // Inside a mask that holds only the body, the arm is cut away, and the rig after it is not.
        test.Scene.Root.FindAll<Box>().ForEach(sheet => sheet.Object.Destroy());
        test.Scene.Root.FindAll<Rig>().ForEach(rig => rig.Object.Destroy());
        test.Scene.Add(Node(new Mask()).Sized(20, 200).At(-10, 0).Holding(PuppetNode("")));
        test.Scene.Add(PuppetNode("")).SetHidden("arm", true);
        // Destroyed rigs and sheets leave at the end of a frame, so one must pass before the
        // picture is taken.
        test.RunFrames();
        // The mask ends at x = 0. Black at the arm shows the first rig was cut there, and red at x
        // = 30 shows the second was not.
        Assert.Equal([Red, Color.Black, Red], ColorsAlongTheArm());
    }

    [Theory]
    [InlineData("clip idle 1\narm wobble 0:1", "wobble")]
    [InlineData("arm x 0:1", "arm x")]
    [InlineData("clip walk 1", "no clip \"idle\"")]
    public void A_bad_or_missing_clip_is_logged_and_does_not_throw(string clips, string expected)
    {
        // The cases are a channel that does not exist, a key line before any clip line, and a clip
        // name that is not in the file.
        Puppet(clips).Play(0, "idle", loop: true);
        test.RunFrames();

        Assert.Contains(test.Logged, line => line.Level == LogLevel.Error && line.Message.Contains(expected));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_figure_read_ahead_draws_as_one_read_when_shown_and_a_broken_one_is_logged_as_then(bool isWhole)
    {
        var figure = WritePuppet("");
        if (!isWhole)
        {
            File.WriteAllText(figure.Address + ".svg", "<svg xmlns=\"http://www.w3.org/2000/svg\"><rect");
        }

        test.Scene.Assets.ReadAhead(figure);
        // Reading ahead finishes in its own time, so the test polls for it. A broken figure must
        // count as read too, or this wait would run out.
        Assert.True(SpinWait.SpinUntil(() => test.Scene.Assets.HasReadAhead(figure), TimeSpan.FromSeconds(30)));

        // What was read ahead is what shows: the files are gone by the time the rig first draws.
        File.Delete(figure.Address + ".svg");
        File.Delete(figure.Address + ".txt");
        test.Scene.Add(Node(new Rig(figure)));
        Assert.Equal(isWhole ? [Red, Blue, Red] : [Color.Black, Color.Black, Color.Black], ColorsAlongTheArm());
        // Exactly one error: reading ahead and showing must not both report the broken figure.
        Assert.Equal(isWhole ? 0 : 1, test.Logged.Count(line => line.Level == LogLevel.Error && line.Message.Contains("figure")));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(expected, actual), 0, 0.01f);

    // The absolute paths lead out of the content folder to the files made here.
    private Rig Puppet(string clips) => test.Scene.Add(PuppetNode(clips));

    private Rig PuppetNode(string clips) => Node(new Rig(WritePuppet(clips)));

    /// <summary>
    /// Each call writes over the same two files, so a test with several rigs gives them all the
    /// same clips.
    /// </summary>
    private Figure WritePuppet(string clips)
    {
        var path = Path.Combine(test.Platform.DataFolder, "puppet");
        File.WriteAllText(path + ".txt", clips);
        // The drawing counts y downwards and the scene upwards, so the hand's pivot at (40, -50)
        // rests at (40, 50). The last shape overlaps the arm from x = 25 to 35 and is drawn after
        // it.
        File.WriteAllText(path + ".svg", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -100 100 100" data-clips="{path}" fill="#f00">
              <rect x="-10" y="-60" width="10" height="60"/>
              <g id="arm" data-pivot="0 -50" fill="#00f">
                <rect y="-55" width="40" height="10"/>
                <g id="hand" data-pivot="40 -50"/>
              </g>
              <rect x="25" y="-60" width="10" height="20"/>
            </svg>
            """);
        return new Figure(path);
    }

    private Color[] ColorsAlongTheArm()
    {
        using var picture = test.Render();
        // These pixels are 50 above the origin at x = -5, 15 and 30: body, bare arm, and the piece
        // over the arm.
        return [picture[535, 910], picture[555, 910], picture[570, 910]];
    }
}
