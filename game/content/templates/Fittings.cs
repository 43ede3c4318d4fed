namespace Tressik.VRZ.Content;

/// <summary>What turns a model into a building: walls, pads, labels and marks.</summary>
public static class Fittings
{
    // How near the middle of a pad the place where the digger is seen may come for the pad to act: there its figure, drawn
    // over ground beyond its boots, covers the pad's middle from whichever side it comes, and short of it still touches the
    // disc.
    public const float SeenReach = 1.8f;

    /// <summary>Where a machine's two pads lie; a building with one has it in between.</summary>
    public static readonly Vector3 GatherSide = Site.GatherPad.X0Y, UpgradeSide = Site.UpgradePad.X0Y;

    /// <summary>The model behind a wall. Pads go on this holder, so that they stay put when the model bounces.</summary>
    public static SceneObject Walled(SceneObject model, float width = 3.3f, float depth = 3.2f) => new(model.Name)
    {
        Layer = Layers.Ground,
        Components = { new BoxCollider { Center = Vector3.Up, Size = new(width, 2, depth) } },
        Children = { model },
    };

    extension(SceneObject lot)
    {
        public SceneObject WithPad(PadIcon icon, Vector3 place, TriggerPad pad)
        {
            lot.PadArea(icon, place, pad);
            return lot;
        }

        /// <summary>
        /// A pad that opens the panel of what it stands before, which stops play: it acts once the digger stops on it, so that
        /// one crossed on the way past does not swallow the walk.
        /// </summary>
        public SceneObject WithPanelPad(PadIcon icon, Vector3 place, SceneObject interactable)
        {
            var pad = new TriggerInteraction { m_Interactable = interactable };
            var (area, trigger) = lot.PadArea(icon, place, pad);
            area.Add(new OpenWhenStill { m_Trigger = trigger, m_Pad = pad });
            return lot;
        }

        /// <summary>
        /// One pad that empties the machine and one that opens its panel. The first goes on emptying while the player stands on
        /// it, so a machine built under the digger, or one stepped on during a celebration, pays once play goes on.
        /// </summary>
        public SceneObject WithPads(Machine machine, PadIcon product) => lot
            .WithPad(product, GatherSide, new TriggerInteractionGather { m_Interactable = machine.Owner, m_UseTriggerStay = true })
            .WithPanelPad(PadIcon.Upgrade, UpgradeSide, machine.Owner);

        /// <param name="height">Just clear of the roof, as the camera sees it.</param>
        /// <param name="z">Behind the middle, so that the roof holds it up; in front, to stand on the building's face.</param>
        public WorldText Label(float height, float size = 6, float z = 0.8f) =>
            WorldTexts.ClearOfHud(lot.Point("Label", y: height, z: z).Add(WorldTexts.Plain(size)));

        /// <summary>Circles a pad while there is a level left to buy.</summary>
        public SceneObject UpgradeMark(Vector3 pad) => lot.Mark(Emblems.UpgradeRing(), pad);

        /// <summary>Hovers over a pad while the player can pay.</summary>
        public SceneObject NoticeMark(Vector3 pad)
        {
            var notice = Emblems.Notice();
            notice.Add(new ShrinksAtHud());
            return lot.Mark(notice, pad + new Vector3(0.8f, 0.55f, 0.5f));
        }

        private (SceneObject Area, Collider Trigger) PadArea(PadIcon icon, Vector3 place, TriggerPad pad)
        {
            var disc = lot.AddChild(PadModels.Pad(icon));
            disc.LocalPosition = place;
            var area = disc.AddChild(new SceneObject("Reach") { LocalPosition = Digger.Girth * Vector3.Up });
            var trigger = area.Add(new SphereCollider { Radius = SeenReach - Digger.Girth, IsTrigger = true });
            area.Add(pad);
            return (area, trigger);
        }

        private SceneObject Mark(SceneObject emblem, Vector3 place) =>
            lot.AddChild(new SceneObject("Mark") { LocalPosition = place, Active = false, Children = { emblem } });
    }
}
