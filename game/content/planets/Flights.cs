namespace Tressik.VRZ.Content;

/// <summary>The objective lists and camera curves of a planet, worked out from where its spots are.</summary>
public static class Flights
{
    // World units a second, and the bounds within which a flight is neither a jerk nor a wait.
    private const float Speed = 16;
    private const float Shortest = 1, Longest = 3;

    /// <param name="spots">The seven missions' spots, in order.</param>
    /// <param name="marks">An object at each of them that is still there when the spot has been built and is gone.</param>
    public static TutoManager Plan(Planet planet, SceneObject[] spots, SceneObject[] marks, CameraRig rig)
    {
        // A flight ends a little behind the pad, which puts the whole lot in the picture.
        Vector3[] goals = [.. planet.Missions.Select(spot => (planet.PadOf(spot) + Vector2.UnitY).X0Y)];

        // After a mission the player stands at its spot; when the scene starts, at the origin.
        (Vector3 From, Vector3 To)[] onward = [.. goals.Prepend(Vector3.Zero).Zip(goals)];
        (Vector3 From, Vector3 To)[] opening = [.. goals.Select(goal => (Vector3.Zero, goal))];

        var flights = new TutoManager
        {
            m_ObjectivesID = [.. planet.Missions.Select(spot => spot.Id)],
            m_BezierPathes = [.. onward.Concat(opening.Skip(1)).Select(Arc)],
            m_TutoTime = Durations(onward),
            m_TutoTimeAtStart = Durations(opening),
            m_Camera = rig.Camera,
            m_SmoothFollow = rig.Follower,
            m_TutoHelper = rig.Guide,
        };
        (flights.m_Objectives_1, flights.m_TrueObjectives_1) = ([spots[0]], [marks[0]]);
        (flights.m_Objectives_2, flights.m_TrueObjectives_2) = ([spots[1]], [marks[1]]);
        (flights.m_Objectives_2_A, flights.m_TrueObjectives_2_A) = ([marks[1]], [marks[1]]);
        (flights.m_Objectives_3, flights.m_TrueObjectives_3) = ([spots[2]], [marks[2]]);
        (flights.m_Objectives_4, flights.m_TrueObjectives_4) = ([spots[3]], [marks[3]]);
        (flights.m_Objectives_5, flights.m_TrueObjectives_5) = ([spots[4]], [marks[4]]);
        (flights.m_Objectives_6, flights.m_TrueObjectives_6) = ([spots[5]], [marks[5]]);
        (flights.m_Objectives_7, flights.m_TrueObjectives_7) = ([spots[6]], [marks[6]]);
        return flights;
    }

    /// <summary>A smooth path through the points.</summary>
    /// <param name="rounding">0 for straight legs, a third for a flowing line.</param>
    public static BezierPath Through(Vector3[] points, float rounding)
    {
        Vector3 Heading(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized;

        List<Vector3> layout = [points[0]];
        for (int i = 1; i < points.Length; i++)
        {
            float reach = rounding * Vector3.Distance(points[i - 1], points[i]);
            layout.AddRange(points[i - 1] + Heading(i - 1) * reach, points[i] - Heading(i) * reach, points[i]);
        }
        return new BezierPath { m_BezierCurve = new BezierCurve(layout) };
    }

    /// <summary>Rises with the distance, so that a long flight shows the lie of the land.</summary>
    private static BezierPath Arc((Vector3 From, Vector3 To) flight)
    {
        var crest = (flight.From + flight.To) / 2 + Vector3.Up * Math.Min(Vector3.Distance(flight.From, flight.To) / 5, 9);
        return Through([flight.From.LerpTo(crest, 0.2f), crest, flight.To], rounding: 1 / 3f);
    }

    /// <summary>By objective number, in which the first upgrade counts too.</summary>
    private static float[] Durations((Vector3 From, Vector3 To)[] flights)
    {
        float[] seconds =
        [
            .. flights.Select(flight => Math.Clamp(Vector3.Distance(flight.From, flight.To) / Speed, Shortest, Longest)),
        ];
        return [.. seconds[..2], .. seconds[1..]];
    }
}
