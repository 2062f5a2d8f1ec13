namespace Quillmoor.Platform;

/// <summary>A picture, clip, sound, text or object that is missing or malformed. The message says which.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
