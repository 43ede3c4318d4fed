/*
 * Keeps where and when a finger was pressed and last seen, whether that press was on the
 * interface, and whether its swipe is spent. Initialize starts a new touch on the same record,
 * Move changes only the latest point, and Release marks the record free without clearing it, so
 * the last touch can still be read.
 */
namespace Quarnel.Controls;

public abstract partial class Controllable
{
    /// <summary>What is known of one finger since its last press.</summary>
    public sealed class TouchInput(int id)
    {
        public int Id => id;
        public Vector2 InitialPosition { get; private set; }
        public float InitialTimestamp { get; private set; }
        public Vector2 Position { get; private set; }
        public float Timestamp { get; private set; }
        public bool InputUsedSwipe { get; private set; }
        public bool PressOnUI { get; private set; }
        public bool Free { get; private set; } = true;
        public Vector2 CmPosition => ControlManager.ScreenToCmPoint(Position);

        public void Initialize(Vector2 position, float timestamp, bool pressOnUI)
        {
            (InitialPosition, InitialTimestamp, PressOnUI) = (position, timestamp, pressOnUI);
            InputUsedSwipe = Free = false;
            Move(position, timestamp);
        }

        public void Move(Vector2 position, float timestamp) => (Position, Timestamp) = (position, timestamp);

        /// <summary>
        /// Holds until the next Initialize; TrySwipe refuses a record marked so.
        /// </summary>
        public void UseSwipe() => InputUsedSwipe = true;

        public void Release() => Free = true;

        public override string ToString() => Free ? string.Format("[{0}] FREE\n", Id) : string.Format(
            "[{0}] IPos={1} | Pos={2} | ITS={3:0.0} | TS={4:0.0} {5}\n",
            Id, Vector2ToShortString(InitialPosition), Vector2ToShortString(Position),
            InitialTimestamp, Timestamp, PressOnUI ? "| PressOnUI" : "");
    }
}
