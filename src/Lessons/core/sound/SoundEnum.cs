/*
 * Names the sounds that AudioManager can play without a path. It turns a member into text and
 * looks up the clip of exactly that name, so a member and its clip must be renamed together;
 * otherwise PlayAudio only logs an error and GetAudioPlayTime returns 0.
 */
namespace Lessons.Core;

/// <summary>The built-in sounds; each is named as its clip is.</summary>
public enum SoundEnum
{
    /// <summary>
    /// Values are implicit and count up from 0, so NetLoad is 0 and GameBgm is 1; a member inserted
    /// before others shifts their numbers, though the clip lookup depends on names alone.
    /// </summary>
    NetLoad, GameBgm, GameStart, AnswerCorrect, AnswerWrong, GameOver, NextQuestion, DecorateCakeWithFruit, ClickRemind,
    ChoiceRemind, LongPressRemind, LetsPaint, GiveItAtry, ChallengeSmall, ChallengeBig, CurrMonthIntroduce, KaCha, LetUsTest,
    StarsFlyIntoBox, LetsPaintAndNext, LetsStickers, MultipleChoiceRemind, ClickSound, yazimu, pense, dianjiSound, bisdown,
    gaizi, gametipSound, endgameSound1, endgameSound2, zfinishSound, changeSound, Choice_timu, Choice_tavoru, Choice_qi,
    /// <summary>
    /// Birdge_gohome and the later bridge_gohome are separate members, and each finds only the clip
    /// spelled the same way.
    /// </summary>
    Choice_tao, Insuffenergy, Lasersound, Takeoffsound, Landingsound, Birdge_gohome, Bridge_timu1, Bridge_timu2_1,
    Bridge_timu2_2, Bridge_Promptvoice, Bridge_Highfive, Bridge_Seeyou, Bridge_dahao, choicegoalkeeper, soccer_clickcard,
    soccer_maintimu, soccer_failSound, soccer_success, soccer_successend, soccer_Roundone, soccer_Roundtwo, soccer_Roundthree,
    soccer_tick, soccer_tipSound, soccer_hemapu, soccer_lupu, soccer_xiangpu, soccer_gongxi, soccer_playnext, soccer_title,
    ballom_title, ballom_guide, ballom_clickend, ballom_clicksucces, ballom_gameend, ballom_finish, ballom_tip, ballom_blast,
    ballom_giftdrop, adventure_title, adventure_gametimu, adventure_timu1, adventure_timu2, adventure_timu3,
    adventure_success1, adventure_success2, adventure_success3, adventure_tipsound, adventure_prop, song_title,
    song_choiceicon, song_iconend, song_clickrecord, song_songend, song_dianji, gamelist_baoxiang, gamelist_caidai,
    thinklist_caidai, ClickAudio, PageTurn, WordMulti_tip, bridge_gohome, bridge_qiaobad, bridge_success1, bridge_success2,
    bridge_success3, bridge_dianji, bridge_muzhuang, bridge_tip, bigchallengecount, secondary_develop, secondary_happy,
    bigchallengeendSound, bigchallenge_Prompt, bigchallenge_exit, bigchallenge_tryagain, bigchallenge_correct,
    bigchallenge_wrong,
}
