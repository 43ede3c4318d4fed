namespace Quarnel.EditorTools.HeaderEditor;

public enum HeaderType { Default, Dotted, Custom }

public enum HeaderAlignment { Start, Center, End }

/// <summary>Marks an empty object as the heading of a section of the scene.</summary>
public sealed class HierarchyHeader : Component
{
    public string title = "Header";
    public HeaderType type;
    public HeaderAlignment alignment;

    /// <summary>For an editing tool to call as it draws the scene, so that a heading never displaces what is under it.</summary>
    public void PinToOrigin() => Owner.Position = Vector3.Zero;
}
