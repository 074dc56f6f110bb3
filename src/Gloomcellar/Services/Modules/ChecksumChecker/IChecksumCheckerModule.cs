using Tamrel.Modules.Core;

namespace Tamrel.Modules.ChecksumChecker;

/// <summary>Named checksums of files and texts, to tell whether what was downloaded or stored is what was expected.</summary>
public interface IChecksumCheckerModule : IModule
{
    string JsonRepresentation { get; }

    void InitializeFromJson(string json);

    string GetChecksumById(string id);

    string GetChecksumByFile(string url);

    void AddHashForFile(string identifier, string fileUrl, string algorithm);

    void AddHashForString(string identifier, string content, string algorithm);

    void RemoveHash(string identifier);

    void ClearHashes();

    bool CheckString(string identifier, string contentToHash);

    bool CheckFile(string fileUrl, string contentToHash);

    string CreateHashFromFile(string filePath, string algorithm);

    string CreateHashFromString(string strData, string algorithm);
}
