/*
 * Checks a single scripted run of the demo, which xUnit's class fixture plays once and passes to
 * the tests through the primary constructor. The tests go through Result first, which fails them
 * if the app did not exit cleanly, and only then read the dumps and screenshots the run left in
 * its folder. A dump tells what a node shows and where its box lies; that box then selects the
 * pixels to count in a screenshot. The tests only read these files, so their order does not
 * matter.
 */
namespace Host.Tests;

public class DemoTests(DemoRun run) : IClassFixture<DemoRun>
{
    private HostRun Result
    {
        get
        {
            // The run has no result when DISPLAY is unset, but DisplayFact skips the tests under
            // that same condition, so the null is not met here.
            var result = run.Result!;
            // Checked before the error output, so that a run that broke off reports its exit and
            // output instead of a missing dump later.
            Assert.True(result.ExitCode == 0, $"the scripted demo run failed: {result}");
            Assert.DoesNotContain("[exception]", result.Errors);
            Assert.DoesNotContain("[error]", result.Errors);
            return result;
        }
    }

    [DisplayFact]
    public void The_music_loaded_before_the_first_frame_plays_through_the_sound_output_opened_in_the_background()
    {
        var errors = Result.Errors;

        // This message is expected in the error output of a good run. It does not trip Result,
        // which searches for the literal "[error]" and "[exception]".
        Assert.Contains("no real audio for \"Sound/Music/Demo\"", errors);
        Assert.DoesNotContain("no sound output", errors);
        Assert.DoesNotContain("the audio device failed", errors);
    }

    [DisplayFact]
    public void Clicking_the_button_changes_the_counter_on_screen_and_in_the_dump()
    {
        // The value is dropped; reading the property is what runs its checks on the run.
        _ = Result;
        var before = DumpLine.Find(run.Dump("before.txt"), DemoRun.Counter);
        var after = DumpLine.Find(run.Dump("after.txt"), DemoRun.Counter);
        Assert.Contains("\"Clicks: 0\"", before.Details);
        Assert.Contains("\"Clicks: 1\"", after.Details);

        var first = new Screenshot(run.PathOf("before.png"));
        var second = new Screenshot(run.PathOf("after.png"));
        Assert.Equal((720, 1280), (second.Width, second.Height));
        var counter = Assert.NotNull(after.Box);
        // Both checks are needed: ink alone would also pass with the old text still drawn, and
        // changed pixels alone would pass if the text had vanished.
        Assert.True(second.InkPixels(counter) > 40, $"no text drawn inside the counter's box {counter}");
        Assert.True(second.ChangedPixels(first, counter) > 10, $"the counter's pixels did not change in {counter}");
    }

    [DisplayFact]
    public void The_first_frames_are_drawn_pixel_for_pixel_as_the_reference_made_through_an_offscreen_target_shows()
    {
        _ = Result;
        var reference = new Screenshot(Path.Combine(AppContext.BaseDirectory, "Reference", "demo-first-frames.png"));
        var shot = new Screenshot(run.PathOf("before.png"));
        Assert.Equal((reference.Width, reference.Height), (shot.Width, shot.Height));
        // The box covers the whole picture, so a single differing pixel anywhere fails the test.
        // The sizes are compared first, so it fits both images.
        var whole = new ScreenBox(0, 0, shot.Width, shot.Height);
        Assert.Equal(0, shot.DifferentPixels(reference, whole));
    }

    [DisplayFact]
    public void A_typed_chinese_name_is_drawn_in_the_greeting_and_kept_in_the_data_folder()
    {
        _ = Result;
        var dump = run.Dump("after.txt");
        var screenshot = new Screenshot(run.PathOf("after.png"));

        var greeting = DumpLine.Find(dump, DemoRun.Greeting);
        // The dump proves the text the node holds; the ink counted below proves that its glyphs
        // reached the screen.
        Assert.Contains("你好，小明！", greeting.Details);
        foreach (var path in new[] { DemoRun.Title, DemoRun.Greeting })
        {
            var box = Assert.NotNull(DumpLine.Find(dump, path).Box);
            Assert.True(screenshot.InkPixels(box) > 40, $"no text drawn inside {path}'s box {box}");
        }
        var preferences = Path.Combine(run.PathOf("data"), "prefs.json");
        Assert.True(File.Exists(preferences), "the name was not kept in the data folder given by --data-dir");
        Assert.Contains("demo.name", File.ReadAllText(preferences));
    }

    [DisplayFact]
    public void Two_notches_of_the_wheel_over_the_list_bring_its_rows_up_by_two_steps()
    {
        _ = Result;
        var before = Assert.NotNull(DumpLine.Find(run.Dump("before.txt"), DemoRun.ListRow).Box);
        var after = Assert.NotNull(DumpLine.Find(run.Dump("after.txt"), DemoRun.ListRow).Box);

        // The script turns the wheel by -2 over the list, which moves rows 60 pixels a notch: a
        // row at Y 900 must end at 780. Comparing whole boxes also requires X, width and height to
        // stay the same.
        Assert.Equal(before with { Y = before.Y - 120 }, after);
    }

    [DisplayFact]
    public void The_pet_is_drawn_on_its_second_frame_a_moment_after_its_first()
    {
        _ = Result;
        // The pet's frames flip every quarter second: the run's first look comes before the flip, its last after.
        var first = DumpLine.Find(run.Dump("before.txt"), DemoRun.PetSprite);
        var second = DumpLine.Find(run.Dump("after.txt"), DemoRun.PetSprite);
        // The closing " |" ends the sprite's name, so "Pet01_Blink" cannot pass for "Pet01".
        Assert.StartsWith("Sprite Characters/Pet01 |", first.Details);
        Assert.StartsWith("Sprite Characters/Pet01_Blink |", second.Details);

        // A blink repaints the eyes and nothing else: pixels change around the face, none in the figure's lower third.
        var sprite = Assert.NotNull(second.Box);
        // The division rounds down and the lower part takes the remainder, so the two meet without
        // gap or overlap: a height of 100 gives 66 rows above and 34 below.
        var upper = sprite with { Height = sprite.Height * 2 / 3 };
        var lower = sprite with { Y = sprite.Y + upper.Height, Height = sprite.Height - upper.Height };
        var after = new Screenshot(run.PathOf("after.png"));
        var before = new Screenshot(run.PathOf("before.png"));
        var changed = after.ChangedPixels(before, upper);
        Assert.True(changed > 100, $"only {changed} pixels of the pet's face in {upper} changed with its frame");
        Assert.Equal(0, after.ChangedPixels(before, lower));
    }

    [DisplayFact]
    public void The_pet_turned_to_face_left_says_its_words_the_right_way_round()
    {
        _ = Result;
        var dump = run.Dump("after.txt");
        var screenshot = new Screenshot(run.PathOf("after.png"));
        var spiritWords = Assert.NotNull(DumpLine.Find(dump, DemoRun.SpiritWords).Box);
        var petWords = Assert.NotNull(DumpLine.Find(dump, DemoRun.PetWords).Box);
        var caption = Assert.NotNull(DumpLine.Find(dump, DemoRun.PetCaption).Box);

        var ink = screenshot.InkPixels(spiritWords);
        // The spirit's words serve as the reference, so both bubbles must hold the same text. Less
        // than a tenth of the ink may differ: with 300 ink pixels, at most 29. Mirrored words
        // would differ by far more.
        var difference = screenshot.InkDifference(spiritWords, petWords);
        Assert.True(ink > 40, $"no text drawn inside the spirit's bubble {spiritWords}");
        Assert.True(difference < ink / 10, $"the pet's words {petWords} differ from the spirit's in {difference} of {ink} ink pixels");
        Assert.True(screenshot.InkPixels(caption) > 40, $"no text drawn inside the turned pet's caption {caption}");
    }
}
