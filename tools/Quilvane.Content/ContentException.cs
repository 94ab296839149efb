namespace Quilvane.Content;

/// <summary>A fault in a source file, worded for the person who edits it.</summary>
public sealed class ContentException(string file, string problem) : Exception($"{file}: error CONTENT: {problem}");
