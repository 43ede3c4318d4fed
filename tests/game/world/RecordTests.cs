/*
 * Checks how stored progress is read at the start, how it reaches the disk, and what the player is
 * told when saving goes wrong. Some tests seed the store in a setup step and then look at the live
 * GameManager; another runs one Device twice to see what a restart keeps. The disk tests change
 * currentSkinID, pause the host to bring on a save, and wait for the new value to appear on the
 * disk.
 */
using System.Runtime.Versioning;
using Engine.UI;
using Quarnel.GameTemplate;
using Quarnel.UI.Widgets;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class RecordTests
{
    [Theory]
    [InlineData("")]
    [InlineData("<Data><level>three</level></Data>")]
    public void An_unreadable_record_is_kept_aside_and_the_rest_survives(string text) => Game.Play(
        () =>
        {
            // The broken text goes in last, so it is what the game finds under SAVE, while the
            // diamonds have to survive the loss of that record.
            Game.Store(diamonds: 7);
            Preferences.Set("SAVE", text);
        },
        player =>
        {
            player.Stage.ExpectError("SAVE_UNREADABLE");
            Assert.Equal(text, Preferences.Get("SAVE_UNREADABLE"));
            Assert.Equal([0, 1], GameManager.Instance.data.skinUnlocked);
            Assert.Equal(7, Currency.Diamonds.Owned);
        });

    /// <summary>
    /// Planets count from zero, and the steps are uneven: planet 2 adds outfit 2, but planet 3 adds
    /// both 3 and 4. The whole list is compared, so an outfit too many fails as well.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1 })]
    [InlineData(2, new[] { 0, 1, 2 })]
    [InlineData(3, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(9, new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    public void Planets_already_passed_bring_their_outfits(int planet, int[] outfits) =>
        Game.Play(() => Game.Store(planet), _ => Assert.Equal(outfits, GameManager.Instance.data.skinUnlocked));

    [Fact]
    public void A_level_set_beyond_the_furthest_planet_is_kept_as_it_was_stored()
    {
        using var device = new Device();
        device.Play(_ => GameManager.SetCurrentLevel(4));
        device.Play(player =>
        {
            var record = GameManager.Instance.data;
            // SetCurrentLevel counts from one and the record from zero, so 4 is stored as 3. The
            // furthest planet stays 0, and the outfits go by that: reaching planet 3 would have
            // given five.
            Assert.Equal((3, 3, 0), (record.level, GameManager.Instance.m_PlanetID, record.maxPlanetReached));
            Assert.Equal([0, 1], record.skinUnlocked);
            Assert.False(player.Sees("Map"));
        });
    }

    [Fact]
    public void The_record_is_on_the_disk_after_a_pause() => Game.Play(player =>
    {
        GameManager.Instance.data.currentSkinID = 1;
        player.Stage.Host.SetPaused(true);
        Assert.True(player.Stage.Device.DiskComesToHold("<currentSkinID>1<"));
    });

    [PermissionFact]
    [SupportedOSPlatform("linux")]
    public void While_progress_cannot_be_saved_the_screen_says_so_without_getting_in_the_way()
    {
        if (Permissions.RanElsewhere(this))
            return;
        using var device = new Device();

        // The lock is made before the folder is closed, which would otherwise keep the game from starting.
        File.WriteAllText(Path.Combine(device.DataFolder, "preferences.lock"), "");
        var writable = File.GetUnixFileMode(device.DataFolder);
        // Without write permission on the folder, files in it can still be opened, but none can be
        // created, renamed or deleted.
        File.SetUnixFileMode(device.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            device.Play(player =>
            {
                var notice = Scene.Find<SavingNotice>()!.m_Panel;
                player.Stage.WaitUntil(() => notice.ActiveInScene);
                player.Stage.ExpectError("cannot be saved");
                Layout.ApplyPending();
                Assert.True(notice.Canvas!.IsShown);
                string[] said = [.. notice.FindAllInChildren<Label>().Select(label => label.Text)];
                Assert.Equal("Your progress can't be saved", said[0]);
                Assert.EndsWith(device.DataFolder, said[1]);
                player.Stage.ExpectLabelsToFit();
                // The ray must land on something outside the notice, so that taps pass through it;
                // hitting nothing at all would give null and fail too.
                Assert.False(EventSystem.Raycast(notice.ScreenRect.Center)?.IsInside(notice));

                // With the folder writable again, a changed record and a pause bring on a save
                // that succeeds, which must take the notice down.
                File.SetUnixFileMode(device.DataFolder, writable);
                GameManager.Instance.data.currentSkinID = 1;
                player.Stage.Host.SetPaused(true);
                player.Stage.Host.SetPaused(false);
                player.Stage.WaitUntil(() => !notice.ActiveInScene);
                Assert.True(device.DiskComesToHold("<currentSkinID>1<"));
            });
        }
        finally
        {
            // Needed when a check fails before the folder is reopened above; the device is
            // disposed after this, with its folder writable.
            File.SetUnixFileMode(device.DataFolder, writable);
        }
    }

    [Fact]
    public void A_save_whose_backup_name_is_too_long_is_kept_and_the_screen_says_so_readably()
    {
        // The store's name fits in the system's longest path, and the longer name of its last good copy does not.
        var root = Directory.CreateTempSubdirectory("planet-peel-long-");
        string folder = root.FullName;
        // Each pass adds a separator and a name of at most 200 letters, within the usual limit of
        // 255 for one name. From 4000 characters, for example, it adds 1 + 69 to reach 4070.
        while (folder.Length < 4070)
            folder = Path.Combine(folder, new string('d', Math.Min(200, 4070 - folder.Length - 1)));
        Directory.CreateDirectory(folder);
        try
        {
            using var device = new Device(folder);
            device.Play(player =>
            {
                GameManager.Instance.data.currentSkinID = 1;
                player.Stage.Host.SetPaused(true);
                player.Stage.Host.SetPaused(false);
                Assert.True(device.DiskComesToHold("<currentSkinID>1<"));
                GameManager.Instance.data.currentSkinID = 2;
                player.Stage.Host.SetPaused(true);
                player.Stage.Host.SetPaused(false);
                Assert.True(device.DiskComesToHold("<currentSkinID>2<"));

                var notice = Scene.Find<SavingNotice>()!;
                player.Stage.WaitUntil(() => notice.m_Panel.ActiveInScene);
                // There is one warning although the game has saved at least twice.
                Assert.Single(player.Stage.Warnings, warning => warning.Contains("without its last good copy"));
                Assert.Equal("Your progress is saved, but not its backup", notice.m_Title.Text);
                Assert.Matches($"^A shorter path.* in {root.FullName[..8]}.*…d+$", notice.m_Where.Text);
                player.Stage.ExpectLabelsToFit();
                Assert.True(Vector2.LessThanOrEqualAll(notice.m_Where.PreferredSize, notice.m_Where.Element.Size + Vector2.One),
                    "The line is drawn at its full size.");
            });
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void Without_a_game_type_the_state_stays_and_play_goes_on() => Stage.Run(stage =>
    {
        // The manager stands alone on a bare stage, so InSettings finds no game type: it must
        // report that and leave the menu state and the gate untouched.
        var game = stage.Add(new GameManager());
        stage.ExpectError("No gameType is defined in GameManager ! ");
        game.InSettings();
        Assert.Equal((State.MENU, true), (game.GetState(), game.canPlay));
    });
}
