namespace Quarnel.Dravik.GDPR;

/// <summary>A service that may hold personal data. The request comes to a fresh instance, not to the one in use.</summary>
public interface IGDPRForgettable
{
    void GDPRForgetUser();
}
