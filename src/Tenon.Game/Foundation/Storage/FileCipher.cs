using System.Security.Cryptography;
using System.Text;

namespace Tenon.Game;

/// <summary>
/// AES-GCM under a key made from the install id and the settings' constant piece. A file is nonce, tag, then cipher text.
/// </summary>
internal sealed class FileCipher(string installId)
{
    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int HeaderBytes = NonceBytes + TagBytes;

    private readonly byte[] key = HKDF.DeriveKey(
        HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(installId), KeyBytes, Encoding.UTF8.GetBytes(GameSettings.Current.CipherPiece));

    public byte[] Encipher(byte[] plain)
    {
        var file = new byte[HeaderBytes + plain.Length];
        RandomNumberGenerator.Fill(file.AsSpan(..NonceBytes));
        using var aes = new AesGcm(key, TagBytes);
        aes.Encrypt(file.AsSpan(..NonceBytes), plain, file.AsSpan(HeaderBytes..), file.AsSpan(NonceBytes..HeaderBytes));
        return file;
    }

    /// <summary>Throws when the file was cut, changed or made by another install.</summary>
    public byte[] Decipher(byte[] file)
    {
        if (file.Length < HeaderBytes)
        {
            throw new CryptographicException("The file is too short.");
        }

        var plain = new byte[file.Length - HeaderBytes];
        using var aes = new AesGcm(key, TagBytes);
        aes.Decrypt(file.AsSpan(..NonceBytes), file.AsSpan(HeaderBytes..), file.AsSpan(NonceBytes..HeaderBytes), plain);
        return plain;
    }
}
