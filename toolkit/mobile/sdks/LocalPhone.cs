/*
 * Imitates the phone plug-in in a desktop window. Questions go through Display, which writes the
 * call, closes the previous dialog and opens a new one; a press comes back to Answer, which sends
 * the index to Dialogs on the object named in Initialize. The loader has its own field, so it and
 * a question can be open together. Calls for what the device lacks go to Decline.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Quarnel.Dravik.Native.Android;
using Quarnel.Dravik.Views;

namespace Quarnel.Dravik.Sdks;

/// <summary>
/// The plug-in on a desktop. Dialogs open inside the window; what only a phone can do is logged, once of each kind.
/// </summary>
internal sealed class LocalPhone() : LocalService("Phone"), IPhonePlugin
{
    private readonly HashSet<string> told = [];
    private string receiver = "";
    private SceneObject? dialog;
    private SceneObject? loader;

    public void Initialize(string objectName) => Take([receiver = objectName]);

    /// <summary>
    /// The feature's name takes the place of the method's, so opening Dialogs reads
    /// Phone.Dialogs().
    /// </summary>
    public void OpenFeature(string name) => Take([], name);

    public void DisplayOneButtonDialog(string title, string message, string button0Text) =>
        Display(title, message, [button0Text]);

    public void DisplayTwoButtonDialog(string title, string message, string button0Text, string button1Text) =>
        Display(title, message, [button0Text, button1Text]);

    public void DisplayThreeButtonDialog(
        string title, string message, string button0Text, string button1Text, string button2Text) =>
        Display(title, message, [button0Text, button1Text, button2Text]);

    public void DisplayLoaderDialog(string title, string message)
    {
        Take([title, message]);
        Replace(ref loader, DialogView.Loader(title, message));
    }

    public void HideLoaderDialog()
    {
        Take([]);
        loader?.Destroy();
    }

    public void DisplayRateDialog() => Decline("store to rate the game in", []);

    public string GetShareImageName() => "share.jpg";

    public void ShareText(string subject, string text, string imagePath) => Decline("share sheet", [subject, text, imagePath]);

    public void CreateNotificationChannel(string channelID, string channelName, string channelDescription) =>
        Take([channelID, channelName, channelDescription]);

    public void CreateNotification(int notificationID, string title, string content, string icon, string appIcon, int seconds) =>
        Decline("notifications while the game is closed", [notificationID, title, content, icon, appIcon, seconds]);

    public void CancelNotification(int notificationID) => Take([notificationID]);

    /// <summary>
    /// Makes Vibrations.VibrateShort stop before Vibrate; a direct VibrateMilliseconds still
    /// reaches it.
    /// </summary>
    public bool HasVibrator() => false;

    public void Vibrate(long milliseconds) => Decline("vibrator", [milliseconds]);

    private static void Replace(ref SceneObject? shown, SceneObject next)
    {
        shown?.Destroy();
        // The field takes what Spawn returns, so a later Destroy acts on the object in the scene,
        // which is also kept across scene loads.
        Scene.KeepAcrossLoads(shown = Scene.Spawn(next));
    }

    // Only the latest dialog's callbacks are kept, so an earlier one must not stay open to be answered.
    private void Display(string title, string message, string[] buttons, [CallerMemberName] string call = "")
    {
        // The caller's name goes along so that the text names the public method, not Display.
        Take([title, message, .. buttons], call);
        Replace(ref dialog, DialogView.Question(title, message, buttons, Answer));
    }

    private void Answer(int button)
    {
        // Closed before the callback runs, because the callback may open another dialog in the
        // same field, and that one must stay.
        dialog?.Destroy();
        // Pressing the second of two buttons sends the text 1. Without the receiver or its Dialogs
        // the answer is dropped.
        Scene.FindNamed(receiver)?.Find<Dialogs>()?.DialogCallback(button.ToString(CultureInfo.InvariantCulture));
    }

    private void Decline(string missing, object?[] arguments, [CallerMemberName] string call = "")
    {
        Take(arguments, call);
        // Add returns false for a kind seen before, so the log gets one line while Take still
        // reports each call.
        if (told.Add(missing))
            Log.Info($"[Native] This device has no {missing}.");
    }
}
