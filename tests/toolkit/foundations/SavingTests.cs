/*
 * Checks how single fields and the whole game record are stored and read back. Fields go through
 * Preferences, with both name and value put through Binarise; the record goes as text under the
 * key SAVE. A Device carries what was stored from one Launch to the next, so a second Launch
 * stands for a restart of the game. The manager tests follow a change from the record to
 * Preferences at a pause or at quit, and from there to the disk at a flush.
 */
using Quarnel.Dravik.Common;
using Quarnel.GameTemplate;
using Quarnel.SaveSystem;

namespace PlanetPeel.Tests;

public class SavingTests
{
    /// <summary>
    /// Field names are stored in this form as well as values, so a single changed character would
    /// leave data already on a device out of reach.
    /// </summary>
    [Theory]
    [InlineData("AdsConsent", "AAEAAAD/////AQAAAAAAAAAGAQAAAApBZHNDb25zZW50Cw==")]
    [InlineData("FirebaseRemoteLatestVersion", "AAEAAAD/////AQAAAAAAAAAGAQAAABtGaXJlYmFzZVJlbW90ZUxhdGVzdFZlcnNpb24L")]
    [InlineData("", "AAEAAAD/////AQAAAAAAAAAGAQAAAAAL")]
    [InlineData(false, "AAEAAAD/////AQAAAAAAAAAEAQAAAA5TeXN0ZW0uQm9vbGVhbgEAAAAHbV92YWx1ZQABAAs=")]
    [InlineData(true, "AAEAAAD/////AQAAAAAAAAAEAQAAAA5TeXN0ZW0uQm9vbGVhbgEAAAAHbV92YWx1ZQABAQs=")]
    [InlineData(0, "AAEAAAD/////AQAAAAAAAAAEAQAAAAxTeXN0ZW0uSW50MzIBAAAAB21fdmFsdWUACAAAAAAL")]
    [InlineData(0.0, "AAEAAAD/////AQAAAAAAAAAEAQAAAA1TeXN0ZW0uRG91YmxlAQAAAAdtX3ZhbHVlAAYAAAAAAAAAAAs=")]
    public void Stored_texts_keep_their_exact_bytes(object value, string text)
    {
        Assert.Equal(text, value.Binarise());
        Assert.Equal(value, text.Debinarise());
    }

    [Fact]
    public void Saved_fields_of_every_type_outlast_a_relaunch_and_unsaved_changes_do_not()
    {
        using var device = new Device();
        device.Launch(_ =>
        {
            var coins = new IntPrefsField("coins", 5);
            // 5 - 12 = -7 is what Save stores. The 999 after it is never saved and must be gone at
            // the next launch.
            coins.AlterValue(-12);
            coins.Save();
            coins.SetValue(999);
            new FloatPrefsField("volume", 0.3f).Save();
            new DecimalPrefsField("price", -12.345m).Save();
            new StringPrefsField("name", new string('星', 200)).Save();
            new EnumPrefsField<DravikProfile.AskConsentBehaviour>("ask", DravikProfile.AskConsentBehaviour.HasAsked).Save();
        });
        device.Launch(_ =>
        {
            IntPrefsField.MigrateValue("coins", "gold");
            // Works on the name the line before has just moved the value to, so the order matters:
            // coins becomes gold, then gold turns from int to double.
            DoublePrefsField.MigrateFromInt("gold");
            Assert.Equal(-7, new DoublePrefsField("gold", 0).GetValue());
            Assert.False(Preferences.Has("coins".Binarise()));
            Assert.Equal(0.3f, new FloatPrefsField("volume", 0).GetValue());
            Assert.Equal(-12.345m, new DecimalPrefsField("price", 0).GetValue());
            Assert.Equal(new string('星', 200), new StringPrefsField("name", "").GetValue());
            Assert.Equal(
                DravikProfile.AskConsentBehaviour.HasAsked,
                new EnumPrefsField<DravikProfile.AskConsentBehaviour>("ask", default).GetValue());
        });
    }

    [Fact]
    public void An_unreadable_field_falls_back_to_its_default_and_keeps_the_stored_text() => Stage.Run(stage =>
    {
        // Three ways to fail: text that is no base 64, a stored int cut short, and a sound value
        // of the wrong type.
        foreach (string text in new[] { "not base 64", 7.Binarise()[..40], "seven".Binarise() })
        {
            Preferences.Set("coins".Binarise(), text);
            Assert.Equal(5, new IntPrefsField("coins", 5).GetValue());
            // The default is handed out but not written back, so the stored text is not lost.
            Assert.Equal(text, Preferences.Get("coins".Binarise()));
            // Each failed load logs two errors, the first with the name of the field.
            stage.ExpectError("Loading of coins failed");
            stage.ExpectError("");
        }
    });

    [Fact]
    public void The_game_manager_stores_the_whole_record_at_pause_and_at_quit()
    {
        // French writes 1,5, while the stored record must keep the point.
        using var device = new Device { Culture = "fr-FR" };
        device.Launch(stage =>
        {
            var record = Save.Load<Progress>();
            stage.Add(new Manager());
            stage.Step();
            // The manager is never handed this object. The change reaches the store because the
            // manager saves the same record that Load returned.
            record.depth = 1.5f;
            stage.Host.SetPaused(true);
            Assert.Contains("<depth>1.5</depth>", Preferences.Get("SAVE"));
            // Set after the pause, so only the store at quit can carry it to the next launch.
            record.level = 4;
        });
        device.Launch(_ =>
        {
            Assert.True(Save.Load<Progress>() is { level: 4, depth: 1.5f, sounds: true });
            // Cut off in the middle, the record must throw; a fresh one handed out in its place
            // would be saved over the player's progress.
            Preferences.Set("SAVE", Preferences.Get("SAVE")![..150]);
            Assert.Throws<InvalidOperationException>(() => Save.Load<Progress>());
        });
    }

    [Fact]
    public void A_store_between_pauses_reaches_the_disk_with_the_next_flush()
    {
        using var device = new Device();
        device.Launch(stage =>
        {
            var record = Save.Load<Progress>();
            var manager = stage.Add(new Manager());
            // Clears what is already waiting, so that the new depth can reach the disk only
            // through the later flush.
            Preferences.Flush();
            stage.Step();
            record.depth = 2.5f;
            manager.PrepareSaveAndStore();
            stage.Step();
            // Storing changes Preferences at once, but the disk still holds the earlier state.
            Assert.Contains("<depth>2.5</depth>", Preferences.Get("SAVE"));
            Assert.DoesNotContain("<depth>2.5</depth>", device.SettledSave());
            Preferences.Flush();
            stage.Step();
            Assert.True(device.DiskComesToHold("<depth>2.5</depth>"));
        });
    }

    public sealed class Progress : LevelBasedData
    {
        public float depth;

        /// <summary>
        /// Sets a static field of Save, which outlives this object, so each new Progress makes
        /// itself the type to save.
        /// </summary>
        public Progress() => Save.m_SaveType = typeof(Progress);
    }

    private sealed class Manager : BaseGameManager<Manager, Progress>;
}
