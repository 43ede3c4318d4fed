/*
 * Ignores both share calls, but throws when asked for the image's location, since no plug-in is
 * there to name the file.
 */
namespace Quarnel.Dravik.Native.Standalone;

/// <summary>Shares nothing.</summary>
public sealed class SocialSharing : StandaloneNativeFeature, ISocialSharing
{
    public string GetShareImageLocation() => throw new NotImplementedException("There is no share sheet without the plug-in.");

    public void ShareText(string subject, string text) { }

    public void ShareImageWithCaption(string subject, string text, Texture image) { }
}
