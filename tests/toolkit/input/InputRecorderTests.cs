/*
 * Checks that pointer input can be recorded to text files and replayed with the same effect, both
 * through the panel and through controllers used directly. A recording hears what is notified to
 * ControlManager and stores rows of eight fields: time, pointer id, x, y, kind (2 press, 1 move, 3
 * release), the movement in x and y, and a flag that is True for a press on the interface. Tests
 * that replay add a Walker, whose OnFrame pumps ControlManager. Where the replayed input itself is
 * checked, a second controller records what the first one plays.
 */
using Engine.UI;
using Quarnel.Controls;

namespace PlanetPeel.Tests;

public class InputRecorderTests
{
    [Fact]
    public void A_run_recorded_through_the_panel_replays_to_the_same_result() => Stage.Run(stage =>
    {
        var clicks = new List<string>();
        var walker = stage.Add(new Walker(JoystickTests.Movable(follows: true)));
        Bare.Overlay(Bare.Button("Buy", Place.BottomLeft(200, 200), clicks));
        InputRecorderCanvas.ShowCanvas();
        var panel = Scene.Find<InputRecorderCanvas>()!;
        stage.Wait(100);

        stage.Tap("Record");
        // The space does not survive into the id: "my run" comes out as "myrun", between a prefix
        // and a suffix that were not typed.
        stage.Enter(panel.m_InputFieldIdValue, "my run");
        stage.Tap("Go");
        stage.Swipe(new(500, 500), new(700, 620), frames: 20);
        stage.Tap("Buy");
        // This swipe must not click: the list below holds one "Buy" from the tap and one from its
        // replay, and none from here.
        stage.Swipe(new(100, 100), new(600, 100));
        stage.Tap("Stop");
        Assert.Equal("global_myrun_260302-120140", panel.m_ActiveSequenceText.Text);
        stage.ExpectLabelsToFit();

        // Read before playback, when the walker has covered the recorded path once from the
        // origin. A faithful replay adds the same path again, hence the factor of two below.
        var walked = walker.Owner.Position;
        Assert.True(walked.Length() > 10);
        stage.Tap("Auto hide");
        stage.Tap("Play");
        // Auto hide switches the canvas off for the playback and on again at its end, so the wait
        // below can use it as the end signal.
        Assert.False(panel.Owner.Get<Canvas>().Enabled);
        stage.WaitUntil(() => panel.Owner.Get<Canvas>().Enabled);
        Near.Equal(2 * walked, walker.Owner.Position);
        Assert.Equal(["Buy", "Buy"], clicks);

        stage.Tap("Delete");
        Assert.Equal("No active sequence", panel.m_ActiveSequenceText.Text);
        Assert.Empty(Directory.GetFiles(App.DataFolder, "*.csv"));
    });

    [Fact]
    public void The_file_is_the_same_in_any_culture_and_a_load_cannot_spoil_a_recording()
    {
        // French writes a decimal comma, so a recorder that formatted in the device's culture
        // would give "1,25" and "540,5" here.
        using var device = new Device { Culture = "fr-FR" };
        device.Launch(stage =>
        {
            var recorder = new InputRecorderController();
            recorder.StartRecording("A_x");
            stage.Step(seconds: 1.25f);
            ControlManager.Instance.NotifyInputPressed(0, new(540.5f, 1203), 0);
            // Loading comes between two notifications on purpose: both rows must still land in
            // A_x.
            recorder.LoadSequence("other");
            // Floats are kept to seven significant digits and lose a negative zero: 12345678
            // becomes 1.234568E+07 and -0 becomes 0. The .NET default would give 1.2345678E+07 and
            // -0. The pointer id is an integer and keeps its eight digits.
            ControlManager.Instance.NotifyInputMoved(12345678, new(12345678, -0f), new(3, -2), 0);
            recorder.StopRecording();

            Assert.Equal(
                ["1.25;0;540.5;1203;2;0;0;False", "1.25;12345678;1.234568E+07;0;1;3;-2;False"],
                File.ReadAllLines(Path.Combine(App.DataFolder, "ControlSequence_A_x.csv")));
            // The result of a load is the sequence's length, which is the time of its last row.
            Assert.Equal(1.25f, recorder.LoadSequence("A_x"));
        });
    }

    [Fact]
    public void A_start_during_a_playback_is_handed_over_and_the_sequence_still_plays_once() => Stage.Run(stage =>
    {
        Directory.CreateDirectory(App.DataFolder);
        File.WriteAllLines(
            Path.Combine(App.DataFolder, "ControlSequence_A_tap.csv"), ["0;0;1;1;2;0;0;False", "0.5;0;1;1;3;0;0;False"]);
        stage.Add(new Walker(null));
        var (player, listener) = (new InputRecorderController(), new InputRecorderController());
        int ends = 0;
        RecordedInputPlaybackController.OnPlaybackEnd += () => ends++;

        Assert.False(player.StartPlayback());
        player.LoadSequence("A_tap");
        listener.StartRecording("A_heard");
        Assert.True(player.StartPlayback());
        stage.Step(seconds: 0.25f);
        // At 0.25 s the press has been played and the release, due at 0.5 s, has not. Starting
        // over here would send the press again, and the listener would hold three rows instead of
        // two.
        Assert.True(player.StartPlayback());
        stage.Step(seconds: 1);
        listener.StopRecording();
        Assert.Equal(1, ends);
        Assert.Equal(2, File.ReadAllLines(Path.Combine(App.DataFolder, "ControlSequence_A_heard.csv")).Length);
    });

    [Fact]
    public void Bad_names_and_bad_files_are_passed_over() => Stage.Run(stage =>
    {
        void Put(string name, string text) => File.WriteAllText(Path.Combine(App.DataFolder, name), text);
        // With this directory in place, "ControlSequence_up/../victim.csv" resolves to victim.csv
        // in the data folder. Without it the path could lead nowhere, and the refusals below would
        // prove nothing.
        Directory.CreateDirectory(Path.Combine(App.DataFolder, "ControlSequence_up"));
        // Holds a valid row at 2 s, so a load that reached it would return 2 and not the 0
        // expected below.
        Put("victim.csv", "2;0;1;1;2;0;0;False");
        Put("ControlSequence_A_empty.csv", "");
        Put("ControlSequence_B_good.csv", "2;0;1;1;2;0;0;False");
        Put("ControlSequence_A_short.csv", "1;2;3");
        Put("ControlSequence_A_garbage.csv", "a;b;c;d;e;f;g;h");
        Put("ControlSequence_A_note.txt", "");

        var recorder = new InputRecorderController();
        // An empty file counts as a sequence without rows. The others drop out for another prefix,
        // too few fields, fields that are not numbers, or another extension.
        Assert.Equal(["A_empty"], recorder.ListAllSequences("A"));
        Assert.Equal(3, stage.Warnings.Count());
        Assert.False(recorder.StartRecording("up/../victim"));
        // The character takes three bytes in UTF-8. With the 16 of "ControlSequence_" and the 4 of
        // ".csv", 79 of them make 257 bytes, over the usual file name limit of 255, while 78 make
        // 254.
        Assert.False(recorder.StartRecording(new string('星', 79)));
        Assert.True(recorder.StartRecording(new string('星', 78)));
        recorder.StopRecording();
        Assert.Single(Directory.GetFiles(App.DataFolder, "*星.csv"));
        Assert.Equal(0, recorder.LoadSequence("up/../victim"));
        // The refused load must leave nothing active that this could delete, so victim.csv has to
        // survive.
        recorder.DeleteActiveSequence();
        Assert.True(File.Exists(Path.Combine(App.DataFolder, "victim.csv")));

        stage.Add(new Walker(null));
        // Set before the panel opens, so that it has the empty A_empty to play. The clock's fill
        // must then be a plain 0, although there is no length to divide by.
        InputRecorderCanvas.SequenceFilter = "A";
        InputRecorderCanvas.ShowCanvas();
        stage.Tap("Play");
        Assert.Equal(0, Scene.Find<InputRecorderCanvas>()!.m_ClockFill.Width);
    });

    [Fact]
    public void A_link_in_a_sequences_place_is_neither_read_nor_written_through() => Stage.Run(stage =>
    {
        var outside = Directory.CreateTempSubdirectory("planet-peel-outside-");
        try
        {
            string theirs = Path.Combine(outside.FullName, "theirs.csv"), line = "2;0;1;1;2;0;0;False";
            File.WriteAllText(theirs, line);
            Directory.CreateDirectory(App.DataFolder);
            foreach (string id in (string[])["A_read", "A_written"])
                File.CreateSymbolicLink(Path.Combine(App.DataFolder, $"ControlSequence_{id}.csv"), theirs);

            var recorder = new InputRecorderController();
            // Both links point at a readable, valid row, so they are left out for being links and
            // not for their content. Each one gives its own warning.
            Assert.Empty(recorder.ListAllSequences("A"));
            Assert.Equal(2, stage.Warnings.Count(warning => warning.Contains("is no ordinary file")));
            recorder.StartRecording("A_written");
            stage.Step();
            ControlManager.Instance.NotifyInputPressed(0, new(10, 20), 0);
            recorder.StopRecording();

            Assert.Equal(line, File.ReadAllText(theirs));
            var written = new FileInfo(Path.Combine(App.DataFolder, "ControlSequence_A_written.csv"));
            // No link target means that the recording took the link's place as an ordinary file,
            // which is also why it is listed below while A_read is not.
            Assert.Null(written.LinkTarget);
            // One frame of a sixtieth of a second passed before the press. Comparing only the
            // start leaves the last digits of the float open.
            Assert.StartsWith("0.0166", File.ReadAllText(written.FullName));
            Assert.Equal(["A_written"], recorder.ListAllSequences("A"));
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    });

    [Fact]
    public void A_last_field_left_empty_reads_as_a_press_on_the_interface() => Stage.Run(stage =>
    {
        Directory.CreateDirectory(App.DataFolder);
        // The first row ends in a semicolon, so it still has eight fields and the last is empty.
        // The second shows that the flag is read without regard to case.
        File.WriteAllText(
            Path.Combine(App.DataFolder, "ControlSequence_A_blank.csv"), "0;0;1;1;2;0;0;\n0;0;1;1;3;0;0;fALSE\n");
        stage.Add(new Walker(null));
        var recorder = new InputRecorderController();
        Assert.Equal(["A_blank"], recorder.ListAllSequences("A"));
        recorder.LoadSequence("A_blank");
        recorder.StartPlayback();
        stage.Step(2);
        // Nothing lies under the point (1, 1), so a press meant for the interface finds no
        // element. As the only warning, it also shows that both rows were loaded without
        // complaint.
        Assert.Equal("[Input Recorder] Trying to playback press event on unknown UI element", Assert.Single(stage.Warnings));
    });

    [Fact]
    public void Rows_that_never_fall_due_are_passed_over_so_a_playback_ends() => Stage.Run(stage =>
    {
        Directory.CreateDirectory(App.DataFolder);
        // 1e39 is beyond the range of a float and parses to infinity. A playback waiting for NaN
        // or infinity to fall due would never finish, so four of the five rows are dropped and 0.5
        // is the length.
        File.WriteAllLines(
            Path.Combine(App.DataFolder, "ControlSequence_A_odd.csv"),
            ["NaN;0;1;1;2;0;0;False", "0.5;0;1;1;2;0;0;False", "Infinity;0;1;1;3;0;0;False", "1e39;0;1;1;3;0;0;False",
                "-Infinity;0;1;1;3;0;0;False"]);
        stage.Add(new Walker(null));
        var (player, listener) = (new InputRecorderController(), new InputRecorderController());
        bool ended = false;
        RecordedInputPlaybackController.OnPlaybackEnd += () => ended = true;

        Assert.Equal(0.5f, player.LoadSequence("A_odd"));
        Assert.Contains("4 line(s)", Assert.Single(stage.Warnings));
        listener.StartRecording("A_heard");
        player.StartPlayback();
        stage.WaitUntil(() => ended, timeout: 2);
        listener.StopRecording();
        string heard = Path.Combine(App.DataFolder, "ControlSequence_A_heard.csv");
        // The time is left out of the comparison, because the press is heard on whichever frame
        // reaches 0.5 s.
        Assert.EndsWith(";0;1;1;2;0;0;False", Assert.Single(File.ReadAllLines(heard)));
    });

    [Theory]
    [InlineData(1.3f, true)]
    [InlineData(1.6f, false)]
    public void Four_quick_corner_taps_bring_the_panel_back_until_it_is_destroyed(float pause, bool shown) => Stage.Run(stage =>
    {
        stage.Add(new Walker(null));
        InputRecorderCanvas.ShowCanvas();
        var canvas = Scene.Find<Canvas>()!;
        stage.Tap("Close");
        foreach (var corner in new Vector2[] { new(10, 10), new(1070, 1910), new(1070, 10) })
            stage.Tap(corner);
        // The pause falls before the fourth corner: after 1.3 s the tap still completes the
        // gesture, after 1.6 s it comes too late.
        stage.Wait(pause);
        stage.Tap(new Vector2(10, 1910));
        Assert.Equal(shown, canvas.Enabled);

        // Switched off by hand first, so that a destroyed panel still answering playback events
        // would give itself away by switching the canvas on again.
        canvas.Enabled = false;
        canvas.Owner.Destroy();
        stage.Step();
        RecordedInputPlaybackController.StartSession([]);
        stage.Step();
        Assert.False(canvas.Enabled);
    });

    [Fact]
    public void A_replayed_touch_reaches_the_interface_in_the_order_of_a_pointer_s_handlers() => Stage.Run(stage =>
    {
        var heard = new List<string>();
        var face = new UIElement("Face", Place.Fill(), new Image());
        // Face is what the pointer hits, but it has no handlers, so the events must find their way
        // up to Hears on its parent.
        Bare.Overlay(new UIElement("Pad", Place.BottomLeft(300, 300), new Hears(heard)) { Children = { face } });
        Directory.CreateDirectory(App.DataFolder);
        // Only the press is marked as on the interface. The move and the release carry False and
        // still reach the pad that was pressed.
        File.WriteAllLines(
            Path.Combine(App.DataFolder, "ControlSequence_A_pad.csv"),
            ["0;0;100;100;2;0;0;True", "0;0;140;100;1;40;0;False", "0;0;150;100;3;0;0;False"]);
        stage.Add(new Walker(null));
        var recorder = new InputRecorderController();
        recorder.LoadSequence("A_pad");
        recorder.StartPlayback();
        stage.Step(2);
        // The click comes before the up, and it comes even though the pointer was dragged 40
        // units, since the release is still over the pad.
        Assert.Equal(["down", "begin drag", "drag", "click", "up", "end drag"], heard);
    });

    /// <summary>Writes down what a pointer tells the object, from a child that it was hit on.</summary>
    private sealed class Hears(List<string> heard) : Component, IPressHandler, IClickHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnClick(PointerEvent pointer) => heard.Add("click");

        public void OnDragBegin(PointerEvent pointer) => heard.Add("begin drag");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => heard.Add("end drag");
    }

    /// <summary>Pumps the hub and moves a step in the joystick's direction each frame.</summary>
    private sealed class Walker(IJoystick? joystick) : Component
    {
        protected override void OnFrame()
        {
            // Pumped before the direction is read, so that input replayed in this frame already
            // counts for this frame's step.
            ControlManager.Instance.ManualUpdate();
            Owner.Position += joystick?.NormalizedDirection3D ?? default;
        }
    }
}
