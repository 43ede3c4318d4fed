using Engine.Desktop;
using Tressik.VRZ;
using Tressik.VRZ.Content;

#if DEBUG
const bool isDebugBuild = true;
#else
const bool isDebugBuild = false;
#endif

// The first frame reads the record, whose serialiser takes a while to build: another core can do it meanwhile.
_ = Task.Run(() => Serializer.Prepare(typeof(Data)));
PeeledPlanet.PaintAhead();

// The splash shows the theme's shapes, whose atlas takes longer to paint than the rest of the first picture's pictures.
_ = Task.Run(Icons.PaintAhead);

// The services look for their adapters among the toolkit's types, which take a while to list the first time.
_ = Task.Run(() => typeof(Quarnel.Dravik.Dravik).Assembly.GetTypes());

return DesktopProgram.Run(PlanetPeelGame.Definition(), new HostOptions { IsDebugBuild = isDebugBuild });
