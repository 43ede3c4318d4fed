namespace Tressik.VRZ.Content;

/// <summary>The texts that stand or float in the world.</summary>
public static class WorldTexts
{
    /// <summary>A text that only pops up.</summary>
    public static readonly Template Popping = new(() => Legible(new SceneObject("Text") { Components = { Plain(5) } }));

    /// <summary>What a machine makes at a tick, which rises past the digger and so gives way to what it earns.</summary>
    public static readonly Template Tick = new(() =>
    {
        var text = Plain(5);
        return Legible(new SceneObject("Text") { Components = { text, new GivesWay { m_Text = text } } });
    });

    /// <summary>
    /// A prize that the lottery has just given. Its texts set their own sizes, so the frame's scale is what keeps the second
    /// prize of a pair, which stands only a little higher, clear of the first.
    /// </summary>
    public static readonly Template Prize = new(() => new SceneObject("Prize")
    {
        Children = { Earned(Legible(new SceneObject("Text") { LocalScale = new(0.82f), Components = { Plain(5) } })) },
    });

    /// <summary>An amount over the character's head, which throbs while it counts and drifts up when it is final.</summary>
    public static readonly Template Earning = new(() => new SceneObject("Earning")
    {
        LocalScale = new(CharacterBehaviour.EarningTextScale),
        Components =
        {
            new TweenPunchScale_VRZ
            {
                xPunchValue = 0.15f,
                yPunchValue = 0.15f,
                zPunchValue = 0,
                duration = 0.25f,
                vibrato = 4,
                loop = true,
                delayBetweenAnimation = 0.5f,
            },
        },
        Children = { OnScreen(Earned(Legible(new SceneObject("Amount")
        {
            LocalPosition = new(0, 0.9f, 0),
            LocalScale = new(1.7f),
            Components = { Plain(7), Loops.Drift(Vector3.Up * 2.4f, TweenLoop.SpaceType.Local, seconds: 2.2f) },
        }))) },
    });

    private static SceneObject Earned(SceneObject text)
    {
        text.Add(new Earned { m_Text = text.Get<WorldText>() });
        return text;
    }

    /// <summary>Holds the text in a frame of its own that keeps it on screen, so that its drift and its place stay its own.</summary>
    private static SceneObject OnScreen(SceneObject text) =>
        new("On screen") { Components = { new KeepOnScreen { m_Text = text.Get<WorldText>() } }, Children = { text } };

    public static WorldText Plain(float size) => new() { FontSize = size, FacesCamera = true, OnTop = true };

    /// <summary>A label that stays, and so must never lie under the HUD or past the screen's edge.</summary>
    public static WorldText ClearOfHud(WorldText label)
    {
        label.Owner.Add(new ClearOfHud { m_Text = label });
        Legible(label.Owner);
        return label;
    }

    /// <summary>Lets the text on the object show through the objective arrow.</summary>
    private static SceneObject Legible(SceneObject text)
    {
        text.Add(new Legible { m_Text = text.Get<WorldText>() });
        return text;
    }
}
