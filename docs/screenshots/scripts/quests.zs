# The quests of a player ten levels in, on both tabs.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int Level 11
prefs-int HighestLvl 11
prefs-int ToatalStar 26
prefs-int UsedProps 3
prefs-int UsedSkin 2
prefs-int 15Stars 26
load HomeScene
frames 5
click Quests_Btn
frames 20
expect-text Canvas/QuestsPopup/Panel/daily/lvlQuest/Slider/Label 11/10
expect-text Canvas/QuestsPopup/Panel/daily/starQuest/Slider/Label 26/80
shot ../quests.png
click Achived
frames 10
expect-active Canvas/QuestsPopup/Panel/achived true
expect-text Canvas/QuestsPopup/Panel/achived/achiv1/Slider/Label 26/10
shot ../quests-awards.png
