namespace VKT;

public enum ParsingResultEnum
{
    /// <summary>Nothing decided: the step has not run, or it failed with an exception.</summary>
    PARSING_NONE = 0,

    /// <summary>The ring holds less than one whole frame.</summary>
    PARSING_INCOMPLETE = 1,

    PARSING_COMPLETE = 2,

    /// <summary>The frame cannot be read, so neither can anything behind it.</summary>
    PARSING_ERROR = 3,
}

/// <summary>The outcome of one deserializer step.</summary>
/// <param name="dispatcher">The handler bound to the frame's id.</param>
/// <param name="message">The decoded payload.</param>
/// <param name="messageSize">Bytes that the frame took from the ring, header included.</param>
public record struct ParsingResult(ParsingResultEnum parsingResultEnum, Delegate? dispatcher, object? message, int messageSize);
