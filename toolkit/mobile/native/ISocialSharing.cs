/*
 * Shares a text alone or an image with a caption, each under a subject.
 */
namespace Quarnel.Dravik.Native;

/// <summary>The device's share sheet.</summary>
public interface ISocialSharing
{
    string GetShareImageLocation();

    void ShareText(string subject, string text);

    void ShareImageWithCaption(string subject, string text, Texture image);
}
