/*
 * Assembles a level from a course. The bends become one smooth track, which is sampled into evenly
 * spaced points; the road mesh, the finish, the items and the scenery are all placed by those
 * points. The runner follows the track itself, and the control type decides what is added to the
 * road: a conveyor, an edge check or nothing.
 */
using Quarnel.BezierCurve;
using Quarnel.RunnerTemplate;

namespace Quarnel.Demos;

/// <summary>Turns a course into a level: its road, what lies on and beside it, the runner and its camera.</summary>
public static class CourseBuilder
{
    private const float StretchLength = 24;
    private const float Spacing = 1;

    // In sampled points, which are a unit apart.
    private const int RunUp = 12;
    /// <summary>
    /// Leaves road beyond the finish, and keeps the finish clear of the last point, where Put would
    /// have no next point to read.
    /// </summary>
    private const int RunOut = 8;
    private const int IsletEvery = 7;

    public static SceneObject Build(Course course)
    {
        var track = Track(course.Bends);
        var points = track.CalculateEvenlySpacedPoints(Spacing);
        int finish = points.Length - RunOut;
        var road = new SceneObject("Road").With(
            track.Owner,
            TrackModels.Road(points, course.HalfWidth, course.Tone),
            Put(TrackModels.FinishLine(course.HalfWidth), finish));

        string[] rows = course.Rows.Split(' ');
        foreach (var (row, lanes) in rows.Index())
        {
            foreach (var (lane, mark) in lanes.Index().Where(cell => cell.Item != '.'))
            {
                var item = mark == 'o' ? TrackModels.Coin() : TrackModels.Mine();
                // Rows are spread evenly from the run-up to just short of the finish. With 97
                // points and 14 rows the finish is 89, so row 1 lands on 12 + 77 / 14 = 17 and row
                // 13 on 83. Lanes 0, 1 and 2 become -1, 0 and 1 lane widths.
                Put(road.AddChild(item), RunUp + row * (finish - RunUp) / rows.Length, (lane - 1) * course.LaneWidth);
            }
        }
        // Runs past the last point so that scenery continues straight ahead beyond the road's end.
        for (int i = 0; i < points.Length + 4 * IsletEvery; i += IsletEvery)
        {
            // Alternates -1 and 1; the cloud takes the side opposite the islet.
            float side = i / IsletEvery % 2 * 2 - 1;
            var beside = points[Math.Min(i, points.Length - 1)] + Vector3.Forward * Math.Max(0, i - points.Length);
            road.With(
                TrackModels.Islet(beside + new Vector3(side * (course.HalfWidth + Rng.Range(4.5f, 8)), Rng.Range(-4f, -1), 6)),
                TrackModels.Cloud(beside + new Vector3(-side * Rng.Range(7f, 18), Rng.Range(-13f, -7), 18)));
        }

        var runner = Runner(course, track);
        // The edge check compares against points fixed here, so it must not be combined with a
        // moving road. Lane control needs neither, as the runner's sideways move is clamped.
        if (course.Control == ControlType.NONE)
            road.Add(new Conveyor(runner));
        else if (course.Control == ControlType.ROTATION_CONTROL)
            road.Add(new RoadEdge(runner, points, course.HalfWidth));
        return new SceneObject("Level").With(road, runner.Owner, ChaseCamera.Behind(runner));

        SceneObject Put(SceneObject item, int point, float right = 0)
        {
            // The rotation comes first, because the sideways shift uses the item's own right.
            item.Rotation = Quaternion.Looking(points[point + 1] - points[point - 1]);
            item.Position = points[point] + item.Right * right;
            return item;
        }
    }

    /// <summary>Each stretch is an S that begins and ends pointing ahead, so that they join smoothly.</summary>
    private static BezierPath Track(float[] bends)
    {
        var track = new SceneObject("Track");
        var builder = track.Add(new PathBuilder { m_BuiltPath = track.Add<BezierPath>() });
        var handle = Vector3.Forward * StretchLength / 2;
        var from = Vector3.Zero;
        foreach (float x in bends)
        {
            var to = new Vector3(x, 0, from.Z + StretchLength);
            track.AddChild(new SceneObject("Stretch"))
                .Add(new BezierPath { m_BezierCurve = new([from, from + handle, to - handle, to]) });
            from = to;
        }
        builder.GetEveryChildrenPaths();
        builder.BuildPath();
        return builder.m_BuiltPath;
    }

    private static RunnerBehaviour Runner(Course course, BezierPath track)
    {
        var pawn = RunnerModel.Build();
        pawn.Add(new SphereCollider { Center = Vector3.Up * 0.8f, Radius = 0.5f, IsMoving = true });
        return new SceneObject("Runner").With(pawn).Add(new RunnerBehaviour
        {
            ControlType = course.Control,
            Speed = course.Speed,
            RotationSpeed = 800,
            Path = track,
            TranslationClampedValue = new(-course.LaneWidth, course.LaneWidth),
            RunnerPawn = pawn,
            m_Animator = pawn.Get<Animator>(),

            // A frame's move ends at the next point, so points close together would make the pace uneven.
            drawPointSpace = 1,
        });
    }
}
