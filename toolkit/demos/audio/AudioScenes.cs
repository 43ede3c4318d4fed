/*
 * Builds two scenes for trying out sounds. Board has a row of buttons for each sound, and below
 * them the master switches of a DEMO_AudioController; Orbit moves a single sound source around the
 * listener. In both, Transport gives a trigger its keys and makes buttons that call the same
 * trigger, so keyboard and buttons act on one state. Tickers carry what changes over time to the
 * screen.
 */
using Quarnel.Audio;
using static Quarnel.Demos.DEMO_AudioEvents;

namespace Quarnel.Demos;

/// <summary>The scenes about sound events. Every button names the key that does the same.</summary>
public static class AudioScenes
{
    public static IEnumerable<SceneObject> Board()
    {
        var manager = DemoSounds.Manager();
        // The controller gets the mixer group that the manager itself holds, so the meter below
        // shows the level of that group.
        var master = manager.Add(new DEMO_AudioController { m_MainAudioMixer = manager.Get<AudioManager>().m_MainAudioMixer });
        // The captions of these two buttons are replaced by the ticker below, which words them by
        // the current state.
        var power = Keyed("Off", master.m_StopAllSoundsKeycode, Tones.Red, master.StopAllSounds);
        var pause = Keyed("Hold", master.m_PauseAllSoundsKeyCode, Tones.Blue, master.PauseAllSounds);
        var meter = new ProgressBar("Level", Place.Right(420, 48), Tones.Green);
        // The state is read again and again, not set on a click, because the keys change the same
        // fields without going through the buttons. The letters R and P are written out here, so
        // they must follow the controller's keys.
        meter.Add(new Ticker(() =>
        {
            meter.Fill.FillAmount = master.m_DEBUGCurrentValue;
            power.Text = master.m_DEBUGAudioEnable ? "Switch off (R)" : "Switch on (R)";
            pause.Text = master.m_DEBUGSoundsPaused ? "Resume all (P)" : "Pause all (P)";
        }));
        // SetGlobalVolume sends the field, so the new value has to be stored first. The F key
        // later sends that same value again.
        var volume = Sheet.Slider("Volume", 0, 1, master.m_GlobalVolumeValue, value =>
        {
            master.m_GlobalVolumeValue = value;
            master.SetGlobalVolume();
        });
        // The keys of a row are for start, stop and pause, in that order. They must differ from
        // those of the other rows and from the controller's R, P, K, L and F, or one press would
        // do two things.
        return
        [
            Props.Backdrop(),
            manager,
            Props.Overlay(Sheet.Of(
                Row("One clip", new() { m_AudioEnum = Solo_OneShot }, Key.Q, Key.A, Key.Z),
                Row("One loop", new() { m_AudioEnum = Solo_Loop, m_IsLooping = true }, Key.W, Key.S, Key.X),
                Row("Any of five", new() { m_AudioEnum = Multi_OneShot, m_StopLastSound = false }, Key.E, Key.D, Key.C),
                Row("Either loop", new() { m_AudioEnum = Multi_Loop, m_IsLooping = true }, Key.T, Key.G, Key.V),
                Row("Music", new() { m_AudioEnum = AmbienceMusic, m_IsLooping = true, m_TimeToFadeInSound = 1 },
                    Key.Y, Key.H, Key.B),
                Row("Coin", new() { m_AudioEnum = Coin, m_StopLastSound = false }, Key.U, Key.J, Key.N),
                new UIElement("Heading", Place.TopBar(110), Style.Prose("All sounds", 56, Alignment.Bottom)),
                Sheet.Setting(Sheet.Caption("Set the volume (F)"), volume),
                Sheet.Setting(Sheet.Caption("The mixer's level"), meter),
                Sheet.Row(
                    Keyed("Mute", master.m_SetVolumeOffKeyCode, Tones.Violet, AudioManager.VolumeOff),
                    Keyed("Unmute", master.m_SetVolumeOnKeyCode, Tones.Violet, AudioManager.VolumeOn)),
                Sheet.Row(power, pause))),
        ];
    }

    public static IEnumerable<SceneObject> Orbit()
    {
        const float Radius = 3.4f;
        var trigger = new DEMO_AudioTrigger3D { m_AudioEnum = Solo_Loop, m_IsLooping = true, m_UseCustomVolume = true };
        var moon = Props.Picture(Icons.Sound, 1.5f);
        moon.Add(trigger);
        // The sine is on x and the cosine on y, so the moon starts at the top, at (0, 3.4), and
        // moves off to the right. A full turn takes 2π, about 6.3, on the clock.
        moon.Add(new Ticker(() => moon.Position = new Vector3(MathF.Sin(Time.Now), MathF.Cos(Time.Now), 0) * Radius));
        var ear = Props.Picture(Icons.Planet, 2.6f);
        ear.Add(new AudioListener());
        // 73 points at steps of 5 degrees run from 0 to 360, so the last falls on the first and
        // closes the ring. The turn is about z, so the points keep their depth of 1, while the
        // moon moves at 0.
        var track = new LineRenderer
        {
            Width = 0.06f,
            Color = Tones.Violet,
            Points = [.. Enumerable.Range(0, 73).Select(i => Quaternion.Euler(0, 0, 5 * i) * new Vector3(Radius, 0, 1))],
        };
        return
        [
            Props.Backdrop(),
            DemoSounds.Manager(),
            new("Track") { Components = { track } },
            ear,
            moon,
            Props.Overlay(Sheet.Of(Sheet.Row(Transport(trigger, Key.I, Key.O, Key.M)))),
        ];
    }

    private static UIElement Row(string title, DEMO_AudioTrigger2D trigger, Key start, Key stop, Key pause)
    {
        // The trigger is put on the caption so that it belongs to the scene; Transport only sets
        // its keys and refers to it.
        var caption = new UIElement("Title", Place.Fill(), Sheet.Caption(title), trigger);
        var row = Sheet.Row([caption, .. Transport(trigger, start, stop, pause)]);
        row.Name = title;
        return row;
    }

    private static UIElement[] Transport(DEMO_AudioTrigger2D trigger, Key start, Key stop, Key pause)
    {
        (trigger.m_StartKeycode, trigger.m_StopKeycode, trigger.m_PauseKeycode) = (start, stop, pause);
        return
        [
            Keyed("Play", start, Tones.Green, trigger.PlaySound),
            Keyed("Stop", stop, Tones.Red, trigger.StopSound),
            Keyed("Pause", pause, Tones.Blue, trigger.PauseSound),
        ];
    }

    /// <summary>
    /// The caption is made from the key that is passed in: "Play" with Key.Q reads "Play (Q)". Pass
    /// the key that the component really listens to.
    /// </summary>
    private static ThemeButton Keyed(string text, Key key, Color tone, Action clicked)
    {
        var button = Sheet.Button(text, tone, clicked);
        (button.Text, button.Caption.FontSize) = ($"{text} ({key})", 36);
        return button;
    }
}
