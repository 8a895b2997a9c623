using System.Text;

namespace HeroGuard.Platform;

/// <summary>UTF-8 without a byte-order mark, failing on bytes that are not UTF-8.</summary>
public static class CloudBytes
{
    public static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
}
