namespace Tessark.Io;

/// <summary>Raised when the attributes of a missing file are read or written.</summary>
public class FileNotFoundException(System.IO.FileNotFoundException cause)
    : System.IO.FileNotFoundException(cause.Message, cause.FileName, cause.InnerException);
