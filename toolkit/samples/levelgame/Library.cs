using Quarnel.Programming.Patterns;

namespace Quarnel.GameTemplate.Snippets;

/// <summary>The sample's levels, in order.</summary>
public sealed class Library : SingletonComponent<Library>
{
    public Template[] m_Levels = [];
}
