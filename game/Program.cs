using Engine.Desktop;
using Tressik.VRZ;

#if DEBUG
const bool isDebugBuild = true;
#else
const bool isDebugBuild = false;
#endif

return DesktopProgram.Run(PlanetPeelGame.Definition(), new HostOptions { IsDebugBuild = isDebugBuild });
