namespace Quarnel.Programming.MarchingSquares;

/// <summary>An add-on beside a <see cref="MarchingSquaresGrid"/>, which updates it before every re-mesh.</summary>
public abstract class MarchingSquaresComponent : Component
{
    protected MarchingSquaresGrid m_Grid = null!;
    protected (int X, int Y) m_MapDimensions;

    public void _Initialize(MarchingSquaresGrid grid)
    {
        m_Grid = grid;
        m_MapDimensions = grid.MapDimensions;
        Initialize();
    }

    public abstract void Initialize();

    public abstract void UpdateGrid();

    /// <summary>A text about one vertex, for tools.</summary>
    public abstract string GetDebugString(int x, int y);
}
