using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Varkhold.Server;

/// <summary>A table's version is a hash of its content, so nobody has to remember to raise it.</summary>
static class ContentVersion
{
    /// <summary>Never negative, as the game takes -1 for a table that it does not have.</summary>
    public static int Of(string json) =>
        BinaryPrimitives.ReadInt32BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(json))) & int.MaxValue;
}
