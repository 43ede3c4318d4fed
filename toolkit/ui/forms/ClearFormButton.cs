/*
 * Records the entries and choices found under a root object at creation, and on a click writes
 * them back and raises each control's own event, so that its listeners follow.
 */
using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>Puts a form's fields and drop-downs back to what they held at first. Formula fields follow by themselves.</summary>
public class ClearFormButton : Button
{
    public required SceneObject m_RootObjectToReset;

    private readonly Dictionary<InputField, string> m_FirstEntries = [];
    private readonly Dictionary<Dropdown, int> m_FirstChoices = [];

    public void ResetForm()
    {
        foreach (var (field, entry) in m_FirstEntries)
        {
            field.Text = entry;
            // A FormattedInputField takes this entry into Value and formats its text in its own
            // listener, which is why the unformatted entry is stored and passed.
            field.EditEnded?.Invoke(entry);
        }
        foreach (var (dropdown, choice) in m_FirstChoices)
        {
            dropdown.SetSilently(choice);
            dropdown.Changed?.Invoke(choice);
        }
    }

    protected override void OnCreated()
    {
        Clicked += ResetForm;
        foreach (var field in m_RootObjectToReset.FindAllInChildren<InputField>(includeInactive: true))
        {
            // Exact type tests keep out subclasses such as FormulaInputField, which a pattern
            // match would let in.
            if (field.GetType() == typeof(InputField))
                m_FirstEntries[field] = field.Text;
            else if (field.GetType() == typeof(FormattedInputField))
                m_FirstEntries[field] = ((FormattedInputField)field).Value;
        }
        foreach (var dropdown in m_RootObjectToReset.FindAllInChildren<Dropdown>(includeInactive: true))
            m_FirstChoices[dropdown] = dropdown.Value;
    }
}
