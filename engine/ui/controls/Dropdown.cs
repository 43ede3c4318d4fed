namespace Engine.UI;

/// <summary>A control that shows one of several texts and opens a list of them all when clicked.</summary>
public class Dropdown : Control, IClickHandler
{
    private const int ListSortOrder = 30000;

    private int index;
    private UIElement? popup;

    public Action<int>? Changed { get; set; }
    public List<string> Options { get; set; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; init; }

    /// <summary>Builds the open list, at its own height, from the options and what a click on one of them must call.</summary>
    public required Func<IReadOnlyList<string>, Action<int>, UIElement> BuildList { get; init; }

    public bool IsOpen => popup is not null;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => Math.Max(0, Math.Min(index, Options.Count - 1));
        set
        {
            int before = Value;
            index = value;
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public void SetSilently(int value) => index = value;

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable && !IsOpen && Options.Count > 0)
            Open();
    }

    protected override void OnLateFrame() => Caption?.Text = Options.Count > 0 ? Options[Value] : "";

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Open()
    {
        var list = BuildList(Options, Choose);
        bool fitsBelow = Element.ScreenRect.Y >= list.Height;
        list.Place = fitsBelow ? Place.BottomBar(list.Height).At(0, -list.Height) : Place.TopBar(list.Height).At(0, list.Height);

        // Its own canvas lifts the list over everything and out of any mask. The backdrop reaches past every screen edge.
        var backdrop = new UIElement("Backdrop", Place.Fill(-2 * Screen.Height), new Button { Clicked = Close });
        popup = Owner.AddChild(new UIElement("Open list", Place.Fill(), new Canvas { SortOrder = ListSortOrder })
        {
            Children = { backdrop, list },
        });
    }

    private void Choose(int option)
    {
        Close();
        Value = option;
    }

    private void Close()
    {
        popup?.Destroy();
        popup = null;
    }
}
