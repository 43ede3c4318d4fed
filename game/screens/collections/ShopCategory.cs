namespace Tressik.VRZ;

/// <summary>One half of the shop, outfits or pets: the parts of its button, and its page with its tabs.</summary>
public sealed record ShopCategory(Image Image, Image Outline, DropShadow Shadow, SceneObject GlobalPage, ShopTab[] Tabs);
