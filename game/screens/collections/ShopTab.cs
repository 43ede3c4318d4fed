namespace Tressik.VRZ;

/// <summary>A tab of the shop and the page that it opens.</summary>
/// <param name="Background">Dims the tab while another is chosen.</param>
public sealed record ShopTab(Image Tab, SceneObject Background, SceneObject Page);
