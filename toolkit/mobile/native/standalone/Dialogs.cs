/*
 * Stands in for real dialogs by choosing button 0 inside the ShowDialog call itself, so the
 * caller's callback has run before ShowDialog returns. Overloads with separate actions run the
 * first one, those with an index callback give it 0, and a null callback is skipped. The loader
 * and rate dialogs do nothing.
 */
namespace Quarnel.Dravik.Native.Standalone;

/// <summary>Answers every dialog at once with its first button.</summary>
public sealed class Dialogs : StandaloneNativeFeature, IDialogs
{
    public void ShowDialog(string title, string message, string button0Text, Action? button0) => button0?.Invoke();

    public void ShowDialog(
        string title, string message, string button0Text, Action? button0, string button1Text, Action? button1) =>
        button0?.Invoke();

    public void ShowDialog(string title, string message, string button0Text, string button1Text, Action<int>? pressed) =>
        pressed?.Invoke(0);

    public void ShowDialog(
        string title, string message,
        string button0Text, Action? button0, string button1Text, Action? button1, string button2Text, Action? button2) =>
        button0?.Invoke();

    public void ShowDialog(
        string title, string message, string button0Text, string button1Text, string button2Text, Action<int>? pressed) =>
        pressed?.Invoke(0);

    public void ShowLoaderDialog(string title, string message) { }

    public void HideLoaderDialog() { }

    public void ShowRateDialog() { }
}
