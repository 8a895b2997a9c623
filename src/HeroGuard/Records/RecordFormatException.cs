namespace HeroGuard.Records;

/// <summary>A stored record that does not hold what the reader expects.</summary>
internal sealed class RecordFormatException(string message) : Exception(message);
