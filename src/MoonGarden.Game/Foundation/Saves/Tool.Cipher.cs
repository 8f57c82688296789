using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace MoonGarden.Game;

// The cipher of the save files: Base64 of a fresh vector and the AES-128-CBC text, under a key bound to the device.
public static partial class Tool
{
    private const int KeyLength = 16;
    private const int VectorLength = 16;

    /// <summary>Empty on any failure.</summary>
    public static string EncryptData(string text)
    {
        try
        {
            using var aes = DeviceCipher(GetDeviceIdentifier());
            byte[] vector = RandomNumberGenerator.GetBytes(VectorLength);
            return Convert.ToBase64String([.. vector, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), vector)]);
        }
        catch (CryptographicException)
        {
            return "";
        }
    }

    /// <summary>Empty on any failure.</summary>
    public static string DecryptData(string base64) => DecryptData(base64, GetDeviceIdentifier());

    /// <summary>
    /// As <see cref="DecryptData(string)"/>, under the key that earlier versions made on a machine with no id of its own,
    /// from the memory that the runtime was allowed: a profile written then still reads. Empty where that key is today's.
    /// </summary>
    internal static string DecryptWithFormerKey(string base64) =>
        Device.Id.Length > 0 || Device.HeapMegabytes == Device.MemoryMegabytes
            ? ""
            : DecryptData(base64, IdentifierFromParts(Device.HeapMegabytes));

    public static string GetDeviceSpecificKey() => KeyOf(GetDeviceIdentifier());

    public static string GetDeviceIdentifier() => Device.Id.Length > 0 ? Device.Id : IdentifierFromParts(Device.MemoryMegabytes);

    public static string GetStringHash(string text) =>
        Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..KeyLength];

    private static string DecryptData(string base64, string identifier)
    {
        try
        {
            ReadOnlySpan<byte> bytes = Convert.FromBase64String(base64);
            if (bytes.Length <= VectorLength)
                return "";
            using var aes = DeviceCipher(identifier);
            return Encoding.UTF8.GetString(aes.DecryptCbc(bytes[VectorLength..], bytes[..VectorLength]));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return "";
        }
    }

    private static string IdentifierFromParts(long memoryMegabytes) =>
        GetStringHash(string.Create(CultureInfo.InvariantCulture, $"{Device.Model}_{Device.Processor}_{memoryMegabytes}"));

    private static string KeyOf(string identifier) => GetStringHash(identifier + BuildSettings.SaveSalt);

    private static Aes DeviceCipher(string identifier)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(KeyOf(identifier));
        return aes;
    }
}
