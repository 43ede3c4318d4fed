/*
 * Opens the plug-in's share sheet with text alone, or with a picture that is first written as a
 * JPEG to the path that GetShareImageLocation builds from the data folder and the plug-in's file
 * name.
 */
namespace Quarnel.Dravik.Native.Android;

/// <summary>The plug-in's share sheet. A picture is handed over as a file.</summary>
public sealed class SocialSharing : ANFeature, ISocialSharing
{
    protected override string m_FeatureName => "SocialSharing";

    public string GetShareImageLocation() => Path.Combine(App.DataFolder, Plugin.GetShareImageName());

    public void ShareText(string subject, string text) => Plugin.ShareText(subject, text, "");

    public void ShareImageWithCaption(string subject, string text, Texture image)
    {
        string location = GetShareImageLocation();
        // Makes the folder before the write; an existing one is left as it is.
        Directory.CreateDirectory(App.DataFolder);
        OrdinaryFile.WriteAll(location, image.EncodeJpeg());
        Plugin.ShareText(subject, text, location);
    }
}
