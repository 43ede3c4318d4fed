namespace Engine;

/// <summary>Something other than an ordinary file lies where the program keeps one.</summary>
internal sealed class OddFileException(string path) : IOException($"{path} is no ordinary file");
