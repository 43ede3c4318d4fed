namespace Quarnel.Demos;

/// <summary>Drops something from its object at a steady pace, and clears it away later.</summary>
public sealed class Dispenser(Template item, float interval, float lifetime, float scatter = 0) : Component
{
    protected override void OnFirstFrame() => CallEvery(interval, Drop, firstAfter: 1);

    private void Drop() =>
        item.Instantiate(Owner.Position + new Vector3(Rng.Range(-scatter, scatter), 0, Rng.Range(-scatter, scatter)))
            .DestroyAfter(lifetime);
}
