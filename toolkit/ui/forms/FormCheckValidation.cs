using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>Lets the button beside it act only when the whole form is valid.</summary>
public class FormCheckValidation : Component
{
    public delegate void ErrorCallback(string errors);

    public required SceneObject m_FormRoot;

    /// <summary>Raised in place of the button's action, with a line for each failed validator.</summary>
    public ErrorCallback? m_NOKEvent;

    private string m_LatestErrorMessage = "";
    private Action? m_BaseButtonEvent;

    protected override void OnFirstFrame()
    {
        var button = Owner.Get<Button>();
        (m_BaseButtonEvent, button.Clicked) = (button.Clicked, Check);
    }

    private void Check()
    {
        var failed =
            m_FormRoot.FindAllInChildren<FormValidator>().Where(validator => !validator.m_IsSubValidator && !validator.IsValid());
        m_LatestErrorMessage = string.Concat(failed.Select(validator => validator.m_ErrorMessage + "\n"));
        if (m_LatestErrorMessage == "")
            m_BaseButtonEvent?.Invoke();
        else
            m_NOKEvent?.Invoke(m_LatestErrorMessage);
    }
}
