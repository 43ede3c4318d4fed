using Engine.Desktop;
using Tressik.VRZ;

#if DEBUG
const bool isDebugBuild = true;
#else
const bool isDebugBuild = false;
#endif

// The first frame reads the record, whose serialiser takes a while to build: another core can do it meanwhile.
_ = Task.Run(() => Serializer.Prepare(typeof(Data)));

return DesktopProgram.Run(PlanetPeelGame.Definition(), new HostOptions { IsDebugBuild = isDebugBuild });
