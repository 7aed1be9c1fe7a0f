using System.Buffers;
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Yunji.Server;

/// <summary>
/// A cloud copy as it lies on the disk: sealed in pieces, so that it comes in and goes out through small buffers however large it
/// is and however many travel at once. Each file is sealed under a key of its own, and a piece's number and a mark on the last
/// piece are part of its seal, so no piece can be moved, dropped or cut off unseen.
/// </summary>
/// <remarks>The file is the salt of its key, the copy's tag sealed, then the pieces, each sealed to 64 KiB but the last.</remarks>
static class SealedCopy
{
    const int Piece = 64 * 1024 - TagSize;
    const int SaltSize = 16;
    const int TagSize = 16;
    const int NonceSize = 12;
    const int DigestSize = 16;
    const int HeaderSize = SaltSize + DigestSize + TagSize;

    /// <summary>What a nonce seals besides the piece's number: no two parts of a file share one.</summary>
    enum Part : byte { Piece, LastPiece, Digest }

    /// <param name="Tag">The MD5 of the copy, as S3 gives it.</param>
    /// <param name="Sha256">Of the copy, in lower-case hex, as a signature covers it.</param>
    public sealed record Written(string Tag, string Sha256);

    /// <summary>Seals all that <paramref name="plain"/> brings into <paramref name="file"/>, which is new and empty.</summary>
    public static async Task<Written> Write(ServerKey key, string name, Stream plain, Stream file)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        using var cipher = new AesGcm(KeyOf(key, name, salt), TagSize);
        using var md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        using var sha256 = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // One byte more than a piece tells whether the piece is the last.
        var read = ArrayPool<byte>.Shared.Rent(Piece + 1);
        var sealedPiece = ArrayPool<byte>.Shared.Rent(Piece + TagSize);
        try
        {
            await file.WriteAsync(salt);
            await file.WriteAsync(new byte[DigestSize + TagSize]);
            var held = 0;
            for (long index = 0; ; index++)
            {
                held += await plain.ReadAtLeastAsync(read.AsMemory(held, Piece + 1 - held), Piece + 1 - held, throwOnEndOfStream: false);
                var last = held <= Piece;
                var piece = read.AsMemory(0, Math.Min(held, Piece));
                md5.AppendData(piece.Span);
                sha256.AppendData(piece.Span);
                var into = sealedPiece.AsMemory(0, piece.Length + TagSize);
                Seal(cipher, index, last ? Part.LastPiece : Part.Piece, piece.Span, into.Span);
                await file.WriteAsync(into);
                if (last) break;
                (read[0], held) = (read[Piece], 1);
            }

            var digest = md5.GetHashAndReset();
            var sealedDigest = new byte[DigestSize + TagSize];
            Seal(cipher, 0, Part.Digest, digest, sealedDigest);
            file.Position = SaltSize;
            await file.WriteAsync(sealedDigest);
            return new(TagOf(digest), Convert.ToHexStringLower(sha256.GetHashAndReset()));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(read);
            ArrayPool<byte>.Shared.Return(sealedPiece);
        }
    }

    /// <summary>Opens a sealed copy. Its length and tag are known before any piece is unsealed.</summary>
    /// <exception cref="CryptographicException">The file is not a copy sealed under this name, or it is damaged.</exception>
    public static async Task<Reader> Open(ServerKey key, string name, string path)
    {
        var file = new FileStream(path, new FileStreamOptions
        {
            Access = FileAccess.Read,
            // The owner's next upload may take the file's place while it is read.
            Share = FileShare.Read | FileShare.Delete,
            Options = FileOptions.Asynchronous | FileOptions.SequentialScan,
            BufferSize = 0,
        });
        try
        {
            var header = new byte[HeaderSize];
            await file.ReadExactlyAsync(header);
            var cipher = new AesGcm(KeyOf(key, name, header.AsSpan(0, SaltSize)), TagSize);
            var digest = new byte[DigestSize];
            try
            {
                Unseal(cipher, 0, Part.Digest, header.AsSpan(SaltSize), digest);
                return new Reader(file, cipher, file.Length - HeaderSize, TagOf(digest));
            }
            catch
            {
                cipher.Dispose();
                throw;
            }
        }
        catch (EndOfStreamException error)
        {
            await file.DisposeAsync();
            throw new CryptographicException("The copy is cut short.", error);
        }
        catch
        {
            await file.DisposeAsync();
            throw;
        }
    }

    public sealed class Reader : IAsyncDisposable
    {
        readonly FileStream file;
        readonly AesGcm cipher;
        readonly long pieces;
        readonly int lastPiece;

        internal Reader(FileStream file, AesGcm cipher, long sealedLength, string tag)
        {
            (this.file, this.cipher, Tag) = (file, cipher, tag);
            pieces = Math.Max(1, (sealedLength + Piece + TagSize - 1) / (Piece + TagSize));
            lastPiece = (int)(sealedLength - (pieces - 1) * (Piece + TagSize));
            if (lastPiece < TagSize) throw new CryptographicException("The copy is cut short.");
            Length = sealedLength - pieces * TagSize;
        }

        /// <summary>The copy's own length, unsealed.</summary>
        public long Length { get; }

        public string Tag { get; }

        /// <summary>Unseals the copy into <paramref name="to"/> a piece at a time. A damaged piece throws before any of it is written.</summary>
        public async Task CopyTo(Stream to)
        {
            var sealedPiece = ArrayPool<byte>.Shared.Rent(Piece + TagSize);
            var plain = ArrayPool<byte>.Shared.Rent(Piece);
            try
            {
                for (long index = 0; index < pieces; index++)
                {
                    var last = index == pieces - 1;
                    var piece = sealedPiece.AsMemory(0, last ? lastPiece : Piece + TagSize);
                    await file.ReadExactlyAsync(piece);
                    var into = plain.AsMemory(0, piece.Length - TagSize);
                    Unseal(cipher, index, last ? Part.LastPiece : Part.Piece, piece.Span, into.Span);
                    await to.WriteAsync(into);
                }
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(sealedPiece);
                ArrayPool<byte>.Shared.Return(plain);
            }
        }

        public ValueTask DisposeAsync()
        {
            cipher.Dispose();
            return file.DisposeAsync();
        }
    }

    public static string TagOf(ReadOnlySpan<byte> digest) => $"\"{Convert.ToHexStringLower(digest)}\"";

    static byte[] KeyOf(ServerKey key, string name, ReadOnlySpan<byte> salt) =>
        key.Digest("copy", $"{name}:{Convert.ToHexStringLower(salt)}");

    static void Seal(AesGcm cipher, long index, Part part, ReadOnlySpan<byte> plain, Span<byte> into)
    {
        Span<byte> nonce = stackalloc byte[NonceSize];
        Nonce(nonce, index, part);
        cipher.Encrypt(nonce, plain, into[..plain.Length], into[plain.Length..]);
    }

    static void Unseal(AesGcm cipher, long index, Part part, ReadOnlySpan<byte> sealedPart, Span<byte> into)
    {
        Span<byte> nonce = stackalloc byte[NonceSize];
        Nonce(nonce, index, part);
        cipher.Decrypt(nonce, sealedPart[..^TagSize], sealedPart[^TagSize..], into);
    }

    static void Nonce(Span<byte> nonce, long index, Part part)
    {
        nonce.Clear();
        BinaryPrimitives.WriteInt64BigEndian(nonce, index);
        nonce[8] = (byte)part;
    }
}
