/*
 * Checks the singleton component and the object pool, along with the pooled particle effect that
 * returns itself. The singleton tests follow Manager.Instance through a scene change and through a
 * lookup that finds two managers. The pool tests take copies until the pool must grow, give them
 * back and compare the busy and available counts. The small components at the end record what the
 * tests could not see from outside, such as the busy count while a copy wakes.
 */
using Quarnel.Programming.Patterns;
using Quarnel.Programming.Pooling;

namespace PlanetPeel.Tests;

public class PatternTests
{
    [Fact]
    public void A_manager_is_reachable_while_its_scene_ends_and_the_next_scene_has_its_own() => Stage.Run(
        () => new AppDefinition("Test")
        {
            Scenes = [new("Only", () => [new() { Components = { new Manager() } }, new() { Components = { new User() } }])],
        },
        stage =>
        {
            var first = Manager.Instance;
            Scene.Load(0);
            stage.Step();
            // User adds one in OnDisabled and one in OnDestroyed, so Instance must still lead to
            // the old manager in both.
            Assert.Equal(2, first.Farewells);
            Assert.NotSame(first, Manager.Instance);
            Assert.True(Manager.Instance.IsAlive);
        });

    [Fact]
    public void A_manager_is_looked_up_only_while_none_is_known_and_a_second_one_is_reported_at_the_lookup() => Stage.Run(stage =>
    {
        Assert.False(Manager.IsCreated(true));
        Assert.Null(Manager.Instance);
        Assert.Empty(stage.Warnings);

        var (first, second) = (stage.Add(new Manager()), stage.Add(new Manager()));
        // Without the argument, IsCreated does not search: two managers exist, yet none is known
        // until Instance is read.
        Assert.False(Manager.IsCreated());
        // This read does the search and logs the warning; the next one returns the known manager
        // without searching again.
        var found = Manager.Instance!;
        Assert.Same(found, Manager.Instance);
        Assert.Equal(
            "[Singleton] Something went really wrong with " + typeof(Manager).FullName
            + " - there should never be more than 1 singleton! Reopening the scene might fix it.",
            Assert.Single(stage.Warnings));

        found.Owner.Destroy();
        stage.Step();
        // Which of the two the search finds is left open, so the survivor is worked out from it.
        // The new search meets a single manager and adds no warning.
        Assert.Same(found == first ? second : first, Manager.Instance);
        Assert.True(Manager.IsCreated());
        Assert.Single(stage.Warnings);
    });

    /// <summary>
    /// The fourth take finds three copies gone. Add makes one more and leaves 0; Double goes from 3
    /// to 6 and leaves 2.
    /// </summary>
    [Theory]
    [InlineData(ObjectPool.ExtensionMethod.Add, 0)]
    [InlineData(ObjectPool.ExtensionMethod.Double, 2)]
    public void A_pool_of_three_grows_by_its_rule_when_it_runs_dry_and_takes_back_the_last_one_first(
        ObjectPool.ExtensionMethod rule, int left) => Stage.Run(stage =>
    {
        var pool = stage.Add(new ObjectPool());
        pool.SetPoolData(new(() => new("t1") { Components = { new TakeWatch() } }), initialCount: 3, rule);
        var taken = Enumerable.Range(0, 4).Select(_ => pool.PoolTake()).ToList();
        Assert.Equal("Instanciating at runtime, you might want to increase initial count", Assert.Single(stage.Warnings));
        Assert.Equal((4, left), (pool.BusyCount, pool.AvailableCount));
        // A copy wakes before it counts as taken.
        Assert.Equal([0, 1, 2, 3], taken.Select(copy => copy.Get<TakeWatch>().BusyWhenWoken));

        // A snapshot, because Clear puts the taken copies back into the same pool, latest taken
        // first.
        var spare = pool.Pool.ToList();
        pool.Clear();
        Assert.Equal([.. spare, taken[3], taken[2], taken[1], taken[0]], pool.Pool);

        pool.SetPoolData(new(() => new("t2")), initialCount: 5, ObjectPool.ExtensionMethod.Add);
        // The copies of the old template are gone from the owner's children once this step has
        // run.
        stage.Step();
        Assert.Equal((0, 5), (pool.BusyCount, pool.AvailableCount));
        Assert.All(pool.Owner.Children, copy => Assert.Equal(("t2", false), (copy.Name, copy.Active)));
        Assert.Equal(5, pool.Owner.Children.Count);
    });

    [Fact]
    public void A_pool_grows_from_nothing_and_never_hands_one_copy_out_twice() => Stage.Run(stage =>
    {
        var pool = stage.Add(new ObjectPool());
        // Twice nothing is still nothing, so doubling must make at least one copy here.
        pool.SetPoolData(new(() => new()), initialCount: 0, ObjectPool.ExtensionMethod.Double);
        var copy = pool.PoolTake();
        pool.PoolReturn(copy);
        // The second return must be ignored. If the copy were stored twice, the next two takes
        // would hand out the same object.
        pool.PoolReturn(copy);
        Assert.False(copy.Active);

        Assert.Same(copy, pool.PoolTake());
        Assert.NotSame(copy, pool.PoolTake());
        pool.Clear();
        Assert.Equal((2, 0), (pool.AvailableCount, pool.BusyCount));
    });

    [Fact]
    public void A_pooled_effect_goes_back_once_it_has_played_and_its_last_particle_is_gone() => Stage.Run(stage =>
    {
        var puff = new Template(() => new()
        {
            Components = { new ParticleEmitter { PlaysWhenEnabled = false, Lifetime = 0.5f }, new PooledParticle() },
        });
        var pool = stage.Add(new ObjectPool { m_PooledObject = puff, m_InitialCount = 1 });
        var emitter = pool.PoolTake().Get<ParticleEmitter>();
        stage.Wait(1);
        // An effect that has not played yet is not taken for a finished one, though it has no
        // particles.
        Assert.Equal(1, pool.BusyCount);

        emitter.Play();
        emitter.Emit(3);
        emitter.Stop();
        stage.Wait(0.4f);
        // Stopping is not enough: the particles live 0.5 seconds, so at 0.4 the copy is still out
        // and at 0.6 it is back.
        Assert.Equal(1, pool.BusyCount);
        stage.Wait(0.2f);
        Assert.Equal((1, false), (pool.AvailableCount, emitter.Owner.Active));

        // Taken back before it was done, it starts afresh when it is handed out again.
        Assert.Same(emitter, pool.PoolTake().Get<ParticleEmitter>());
        emitter.Play();
        pool.Clear();
        // If the copy remembered its earlier Play, it would go back within the second that
        // follows.
        pool.PoolTake();
        stage.Wait(1);
        Assert.Equal(1, pool.BusyCount);
    });

    private sealed class TakeWatch : Component
    {
        public int BusyWhenWoken = -1;

        /// <summary>
        /// Runs inside PoolTake, and finds the pool only because copies are children of its owner.
        /// </summary>
        protected override void OnEnabled() => BusyWhenWoken = Owner.FindInParents<ObjectPool>()!.BusyCount;
    }

    private sealed class Manager : SingletonComponent<Manager>
    {
        public int Farewells;
    }

    private sealed class User : Component
    {
        protected override void OnDisabled() => Manager.Instance.Farewells++;

        protected override void OnDestroyed() => Manager.Instance.Farewells++;
    }
}
