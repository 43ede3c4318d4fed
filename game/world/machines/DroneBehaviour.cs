/*
 * Runs the drone as a loop of three states, stepped once a frame. WAIT holds it at the station
 * until it is released and the station has room, SEARCH follows the path while digging what lies
 * below, and FINISH flies straight home, hands the load to DroneUpgradeBehaviour and rebuilds the
 * fields. The station supplies the speed level, the capacity and the planet factor, so its levels
 * must be loaded before the drone reads them.
 */
namespace Tressik.VRZ;

public enum DroneState { WAIT, SEARCH, FINISH }

/// <summary>Flies its path over its own fields, digging, and carries the scrap home to its station.</summary>
public sealed class DroneBehaviour : Component
{
    /// <summary>The object whose children are the drone's fields.</summary>
    public const string PlatformName = "Platform_DIG_DRONE";

    public required DroneUpgradeBehaviour m_DroneUpgrade;

    /// <summary>In world space; its start is where the drone unloads.</summary>
    public required BezierPath m_Path;
    public required SceneObject m_ScrapDetector;
    public required ParticleEmitter m_Dirt;

    /// <summary>Shows the load.</summary>
    public required WorldText m_TXT_Pro;
    public float m_TurnSpeed = 10;
    public float m_DrawPointSpace = 0.5f;
    public float m_DigRadius = 0.5f;
    public float m_DigAmountLevel = 0.5f;

    private MarchingSquareRebuilder[] m_DigField = [];
    private Vector3[] m_PointList = [];
    private DroneState m_State;
    private int m_PathIndex = 1;
    private float m_Speed;

    // The load, and the progress towards its next scoop.
    private double m_CurrentCapacity;
    private float t;

    // A new drone stays parked until the camera has shown it.
    private bool m_Tutorial = true;

    protected override void OnFirstFrame()
    {
        m_DigField = [.. Scene.FindNamed(PlatformName)!.Children.Select(field => field.Get<MarchingSquareRebuilder>())];
        m_PointList = m_Path.m_BezierCurve.CalculateEvenlySpacedPoints(m_DrawPointSpace, 10);
        ChangeParticleEmission(0);
        // With this mission already done the drone is free at once; otherwise the end of a
        // cinematic frees it.
        if (MissionManager.Instance.Mission_4)
            EndoFTutorial();
        else
            TutoManager.Instance.onStopCinematic += EndoFTutorial;
    }

    protected override void OnFrame()
    {
        // Read again each frame, so an upgrade counts in mid-flight; level 0 still gives a speed
        // of 1.
        m_Speed = m_DroneUpgrade.m_DroneSpeedLevel + 1;
        switch (m_State)
        {
            case DroneState.WAIT:
                Park();
                break;
            case DroneState.SEARCH:
                Search();
                Dig();
                break;
            case DroneState.FINISH:
                Return();
                break;
        }
    }

    private void EndoFTutorial() => m_Tutorial = false;

    private void Park()
    {
        m_TXT_Pro.Text = "";
        if (m_Tutorial)
            return;
        // Each trip starts from the first point, whatever index the last one ended on.
        m_PathIndex = 0;
        if (m_Speed > 0 && !m_DroneUpgrade.IsFull)
            m_State = DroneState.SEARCH;
    }

    private void Search()
    {
        // Counts the station's stock too: with a capacity of 100 and 60 in store, the drone turns
        // home at a load of 40.
        bool loaded = m_CurrentCapacity + m_DroneUpgrade.Stock >= m_DroneUpgrade.Capacity;
        // The index moves on only when a point is reached. With 10 points, reaching point 8 raises
        // it to 9 and ends the trip, so the last point is not flown to. A full load ends the trip
        // before any flying.
        if (loaded || (FlyTo(m_PointList[m_PathIndex]) && ++m_PathIndex >= m_PointList.Length - 1))
            m_State = DroneState.FINISH;
    }

    private void Dig()
    {
        if (Layers.Below(m_ScrapDetector.Position, Layers.DigField) is not { } hit)
        {
            ChangeParticleEmission(0);
            return;
        }

        var grid = hit.Collider.Owner.FindInParents<MarchingSquaresGrid>()!;
        // The result is negative when ground is removed: -0.3 counts towards a scoop, while -0.05
        // is too little.
        if (grid.Dig(hit.Point, m_DigRadius) < -0.1f)
            Scoop();
        grid.UpdateGrid();
    }

    private void Scoop()
    {
        ChangeParticleEmission(25);
        // At speed 1 the progress grows by 10 a second, so a scoop comes about every 0.1 seconds
        // of digging; at speed 2, twice as often.
        t += Time.Delta * 10 * m_Speed;
        if (t < 1)
            return;
        t = 0;
        // With the default 0.5 a scoop is 1.5 units times the planet factor.
        double scoop = (m_DigAmountLevel + 1) * m_DroneUpgrade.PlanetFactor;
        m_CurrentCapacity = Math.Min(m_CurrentCapacity + scoop, m_DroneUpgrade.Capacity);
        m_TXT_Pro.Text = "<size=12>" + m_CurrentCapacity.ToHugeMoneyString(2) + "<size=8>    <sprite index=1>";
    }

    private void Return()
    {
        ChangeParticleEmission(0);
        if (!FlyTo(m_PointList[0]))
            return;
        // Delivered before the load is cleared, since the load is the amount handed over.
        m_DroneUpgrade.IncreaseStock(m_CurrentCapacity);
        m_CurrentCapacity = 0;
        foreach (var field in m_DigField)
            field.Rebuild();
        m_State = DroneState.WAIT;
    }

    /// <summary>One frame of flight; tells whether the point has been reached.</summary>
    private bool FlyTo(Vector3 point)
    {
        var next = Owner.Position.MoveTowards(point, Time.Delta * m_Speed);
        Owner.Position = next;
        // The step does not overshoot, so the last one lands exactly on the point and equality
        // holds. Returning here also keeps a zero direction out of the heading below.
        if (next == point)
            return true;
        var heading = Quaternion.Looking(point - next, Owner.Up);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, heading, Maths.Clamp01(Time.Delta * m_TurnSpeed));
        return false;
    }

    private void ChangeParticleEmission(float rate)
    {
        m_Dirt.Rate = rate;
        m_Dirt.SetPlaying(rate > 0);
    }
}
