namespace Engine;

/// <summary>The wall clock, as the host supplies it.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(App.Options.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}
