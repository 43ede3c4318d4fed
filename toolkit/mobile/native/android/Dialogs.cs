/*
 * Shows the plug-in's dialogs and routes the pressed button back to the caller. Each ShowDialog
 * overload ends in one plug-in call and one stored delegate that takes a button index; overloads
 * with separate actions first have them folded into such a delegate by ByIndex. The answer comes
 * back as text to DialogCallback, which parses it and runs the stored delegate. The loader and
 * rate dialogs leave that delegate alone.
 */
using System.Globalization;

namespace Quarnel.Dravik.Native.Android;

/// <summary>The plug-in's dialogs. The callbacks of the last one shown are kept until the next.</summary>
public sealed class Dialogs : ANFeature, IDialogs
{
    /// <summary>
    /// Null when the caller gave no index callback; an answer is then parsed and dropped.
    /// </summary>
    private Action<int>? m_DialogResultCallback;

    protected override string m_FeatureName => "Dialogs";

    public void ShowDialog(string title, string message, string button0Text, Action? button0)
    {
        Plugin.DisplayOneButtonDialog(title, message, button0Text);
        m_DialogResultCallback = ByIndex(button0);
    }

    public void ShowDialog(
        string title, string message, string button0Text, Action? button0, string button1Text, Action? button1) =>
        ShowDialog(title, message, button0Text, button1Text, ByIndex(button0, button1));

    public void ShowDialog(string title, string message, string button0Text, string button1Text, Action<int>? pressed)
    {
        Plugin.DisplayTwoButtonDialog(title, message, button0Text, button1Text);
        m_DialogResultCallback = pressed;
    }

    public void ShowDialog(
        string title, string message,
        string button0Text, Action? button0, string button1Text, Action? button1, string button2Text, Action? button2) =>
        ShowDialog(title, message, button0Text, button1Text, button2Text, ByIndex(button0, button1, button2));

    public void ShowDialog(
        string title, string message, string button0Text, string button1Text, string button2Text, Action<int>? pressed)
    {
        Plugin.DisplayThreeButtonDialog(title, message, button0Text, button1Text, button2Text);
        m_DialogResultCallback = pressed;
    }

    public void ShowLoaderDialog(string title, string message) => Plugin.DisplayLoaderDialog(title, message);

    public void HideLoaderDialog() => Plugin.HideLoaderDialog();

    public void ShowRateDialog() => Plugin.DisplayRateDialog();

    /// <summary>The plug-in's answer: the index of the pressed button, in decimal.</summary>
    public void DialogCallback(string text)
    {
        // The invariant culture matches how LocalPhone writes the index. Text that is no integer
        // throws here, before a callback runs.
        int button = int.Parse(text, CultureInfo.InvariantCulture);
        m_DialogResultCallback?.Invoke(button);
    }

    /// <summary>
    /// Keeps the actions in button order: with two buttons, 1 runs button1. An index outside the
    /// array, or a null action, does nothing.
    /// </summary>
    private static Action<int> ByIndex(params Action?[] callbacks) => button => callbacks.ElementAtOrDefault(button)?.Invoke();
}
