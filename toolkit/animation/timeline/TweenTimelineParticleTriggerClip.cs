/*
 * Resolves the clip's emitter when the behaviour is created, then on entry goes through the
 * emitters found from that emitter's object, optionally emptying each one before playing it.
 */
namespace Quarnel.Animation.Tweening;

/// <summary>Restarts a particle effect when the timeline reaches it.</summary>
public sealed class TweenTimelineParticleTriggerClip : TimelineClip, ITweenTimelineClip
{
    public Binding<ParticleEmitter> m_ParticleSystem;
    public bool m_IncludeChildren = true;
    public bool m_ClearBeforePlay = true;

    public override float Seconds { get; init; } = 0.1f;

    public string GetDisplayName() => "Particle";

    public override ClipBehaviour CreateBehaviour(TimelinePlayer player) =>
        new TweenTimelineParticleTriggerBehaviour(this, m_ParticleSystem.Resolve(player));

    private sealed class TweenTimelineParticleTriggerBehaviour(TweenTimelineParticleTriggerClip clip, ParticleEmitter? root)
        : ClipBehaviour
    {
        public override void OnEnter(bool playing)
        {
            // A binding that resolves to nothing throws here, when the clip is entered, and not in
            // CreateBehaviour.
            var family = root?.Owner.FindAllInChildren<ParticleEmitter>()
                ?? throw new InvalidOperationException("[TweenTimeline] No particle system specified");
            foreach (var emitter in family)
            {
                if (clip.m_ClearBeforePlay)
                {
                    emitter.Stop();
                    emitter.Clear();
                }
                // Without m_IncludeChildren only the root plays, though the clearing above still
                // applies to the children.
                if (emitter == root || clip.m_IncludeChildren)
                    emitter.Play();
            }
        }
    }
}
