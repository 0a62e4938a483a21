using System.Text;

namespace Veltrop.Common;

/// <summary>
/// The codec of save texts: JSON under a repeating XOR. It deters casual editing and keeps no secret.
/// </summary>
public static class Util
{
    private const string KeyLiteral = "h0p";

    /// <summary>Undoes itself.</summary>
    public static string XOREncryptOrDecrypt(string text, string key) =>
        string.Create(text.Length, (text, key), static (result, given) =>
        {
            for (var i = 0; i < result.Length; i++)
                result[i] = (char)(given.text[i] ^ given.key[i % given.key.Length]);
        });

    public static string SerializeAndEncrypt(object? obj, string key) =>
        XOREncryptOrDecrypt(PlainJson.Write(obj), FileKey(key));

    /// <summary>The plain values that the text holds, or null if it is empty or no save text.</summary>
    public static object? DeserializeAndDecrypt(string? data, string key) =>
        string.IsNullOrEmpty(data) ? null : PlainJson.Read(XOREncryptOrDecrypt(data, FileKey(key)));

    public static string FromBytes(byte[] dataToString) => Encoding.UTF8.GetString(dataToString);

    // One unit for each byte, or a password with surrogates would scramble into text that UTF-8 cannot hold.
    private static string FileKey(string password) =>
        XOREncryptOrDecrypt(Encoding.Latin1.GetString(Encoding.UTF8.GetBytes(password)), KeyLiteral);
}
