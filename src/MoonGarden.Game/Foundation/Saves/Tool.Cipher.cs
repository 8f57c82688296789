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
            using var aes = DeviceCipher();
            byte[] vector = RandomNumberGenerator.GetBytes(VectorLength);
            return Convert.ToBase64String([.. vector, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), vector)]);
        }
        catch (CryptographicException)
        {
            return "";
        }
    }

    /// <summary>Empty on any failure.</summary>
    public static string DecryptData(string base64)
    {
        try
        {
            ReadOnlySpan<byte> bytes = Convert.FromBase64String(base64);
            if (bytes.Length <= VectorLength)
                return "";
            using var aes = DeviceCipher();
            return Encoding.UTF8.GetString(aes.DecryptCbc(bytes[VectorLength..], bytes[..VectorLength]));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return "";
        }
    }

    public static string GetDeviceSpecificKey() => GetStringHash(GetDeviceIdentifier() + BuildSettings.SaveSalt);

    public static string GetDeviceIdentifier() =>
        Device.Id.Length > 0 ? Device.Id : GetStringHash($"{Device.Model}_{Device.Processor}_{Device.MemoryMegabytes}");

    public static string GetStringHash(string text) =>
        Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..KeyLength];

    private static Aes DeviceCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(GetDeviceSpecificKey());
        return aes;
    }
}
