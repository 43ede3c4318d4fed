namespace Quarnel.Dravik.Native;

/// <summary>
/// Modal dialogs. They answer through a callback for each button, or through one that is given the button's index.
/// </summary>
public interface IDialogs
{
    void ShowDialog(string title, string message, string button0Text, Action? button0);

    void ShowDialog(string title, string message, string button0Text, Action? button0, string button1Text, Action? button1);

    void ShowDialog(string title, string message, string button0Text, string button1Text, Action<int>? pressed);

    void ShowDialog(
        string title, string message,
        string button0Text, Action? button0, string button1Text, Action? button1, string button2Text, Action? button2);

    void ShowDialog(
        string title, string message, string button0Text, string button1Text, string button2Text, Action<int>? pressed);

    void ShowLoaderDialog(string title, string message);

    void HideLoaderDialog();

    void ShowRateDialog();
}
