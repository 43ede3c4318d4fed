using Quarnel.Audio;

namespace Quarnel.Demos;

/// <summary>The demos' sound events. A solo event has one clip, a multi event several to choose from.</summary>
[AudioEnum]
public enum DEMO_AudioEvents { None, Solo_OneShot, Solo_Loop, Multi_OneShot, Multi_Loop, AmbienceMusic, Coin }
