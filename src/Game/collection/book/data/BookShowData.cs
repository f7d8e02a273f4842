namespace Script.Data.Book;

/// <summary>One page of the spirit book: the group's name (a placeholder while locked), its picture, the lock hint, the two story buttons and its spirits.</summary>
public sealed record BookShowData(
    uint Title,
    string IconSpriteName,
    bool IsLockHintShow,
    bool IsFirstPhotoShow,
    bool IsSecondPhotoShow,
    List<BookHeroData> BookHeroDataList);
