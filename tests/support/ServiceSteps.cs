using Quarnel.Audio;
using Quarnel.Dravik;
using Quarnel.Dravik.Sdks;

namespace PlanetPeel.Tests;

/// <summary>Starts the services and overhears them.</summary>
public static class ServiceSteps
{
    extension(Stage stage)
    {
        /// <summary>The calls that reach the outside services from now on. The list goes on growing.</summary>
        public List<string> WatchServices()
        {
            List<string> calls = [];
            LocalService.Called += calls.Add;
            return calls;
        }

        /// <summary>Starts the services, and an audio manager for them to mute, without a scene to go on to.</summary>
        public void StartServices()
        {
            stage.Add(new AudioManager { m_AudioEventFile = new() });
            stage.Add(new Quarnel.Localization.LocalizationManager { m_FRA = true });
            stage.Add(new Dravik { m_EnableInternetChecks = false });
            stage.Wait(2.1f);
        }
    }
}
