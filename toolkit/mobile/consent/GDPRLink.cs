using Engine.UI;
using Quarnel.Dravik.Sdks;

namespace Quarnel.Dravik.GDPR;

/// <summary>Makes its label open a web address when tapped.</summary>
public sealed class GDPRLink : Component
{
    public string m_Link = "";

    protected override void OnCreated() => Owner.Add(new Button { Clicked = GoToLink });

    public void SetLink(string link) => Owner.Get<Label>().Text = m_Link = link;

    /// <summary>Anything but a web address is refused: the system's opener would also run programs and open files.</summary>
    public void GoToLink()
    {
        if (Uri.TryCreate(m_Link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Sdk.Browser.Open(address);
        else
            Log.Warning($"[GDPR] {m_Link} is not an http or https address and is not opened.");
    }
}
