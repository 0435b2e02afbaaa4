namespace Matchday.Toolkit;

/// <summary>What an input field accepts: any text, or an integer (digits with one leading minus).</summary>
public enum ContentType { Standard, IntegerNumber }
