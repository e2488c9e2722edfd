namespace ZorServer.Data;

/// <summary>The database engines the server keeps its one schema in.</summary>
public enum DatabaseKind
{
    Sqlite,
    Postgres,
}
