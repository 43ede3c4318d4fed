namespace Tressik.VRZ;

/// <summary>Builds the map from the record each time it opens: galaxies of planets, the first at the bottom.</summary>
public sealed class LevelMapCreator : Component
{
    /// <summary>Its direct children carry the <see cref="PlanetUI"/> components.</summary>
    public required Template m_GalaxyPrefab;
    public int m_PlanetsPerGalaxy = 5;
    public required UIElement m_Content;
    public required ScrollView m_Scroll;

    private readonly List<SceneObject> m_ChildObject = [];
    private List<PlanetUI> m_PlanetUIList = [];

    protected override void OnEnabled()
    {
        int current = GameManager.Instance.m_PlanetID;
        int furthest = GameManager.Instance.data.maxPlanetReached;
        for (int i = 0; i <= Math.Max(furthest, current) / m_PlanetsPerGalaxy; i++)
            m_ChildObject.Add(m_GalaxyPrefab.Instantiate(m_Content));

        m_PlanetUIList = [.. m_ChildObject.SelectMany(galaxy => galaxy.Children).SelectMany(child => child.FindAll<PlanetUI>())];
        foreach (var (index, planet) in m_PlanetUIList.Index())
            planet.Show(index, current, furthest);

        // By the next frame the galaxies have been laid out.
        CallAfter(0, () => ScrollTo(FocusOn(m_PlanetUIList[current])));
    }

    protected override void OnDisabled()
    {
        CancelCalls();
        this.KillTweens();
        m_ChildObject.ForEach(galaxy => galaxy.Destroy());
        m_ChildObject.Clear();
        m_PlanetUIList.Clear();
    }

    private void ScrollTo(float position) => Tween.Value(this, 0, position, 1.2f, at => m_Scroll.VerticalPosition = at);

    /// <summary>Where to scroll for a planet; on a long map, held to where it and the next are in view.</summary>
    private float FocusOn(PlanetUI planet)
    {
        var (galaxy, place) = Math.DivRem(planet.m_Index, m_PlanetsPerGalaxy);
        float rough = place / 10f + (float)galaxy / m_ChildObject.Count;

        float view = m_Scroll.Element.Height;
        float slack = m_Content.Height - view;
        if (slack <= 0)
            return rough;
        float height = m_Content.ToLocalPoint(planet.Owner.Position).Y - m_Content.Rect.Y;
        return Math.Clamp(rough, (height - 0.6f * view) / slack, (height - 0.2f * view) / slack);
    }
}
