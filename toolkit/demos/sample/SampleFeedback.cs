using Quarnel.Audio;
using Quarnel.GameTemplate;
using Quarnel.GameTemplate.Snippets;

namespace Quarnel.Demos;

/// <summary>What this scene adds to the template: sounds, a counter that follows pick-ups, and a store on the way out.</summary>
public sealed class SampleFeedback(GameManager game, CountingText counter) : Component
{
    protected override void OnCreated()
    {
        Coins.onChanged += OnCoinsChanged;
        game.onWin += () => AudioManager.Play(DEMO_AudioEvents.Solo_OneShot);
    }

    // The manager stores only at a pause or a quit, which it does not live to see when the demo is left.
    protected override void OnDestroyed()
    {
        Coins.onChanged -= OnCoinsChanged;
        game.PrepareSaveAndStore();
        Preferences.Flush();
    }

    private void OnCoinsChanged(int change)
    {
        if (game.GetState() != State.INGAME)
            return;
        counter.CountTo(game.data.coins, 0.15f);
        AudioManager.Play(DEMO_AudioEvents.Coin);
    }
}
