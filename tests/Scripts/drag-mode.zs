# The drag mode end to end: from the hub's challenge tab into "Main", the pause menu and its
# settings (the sound off), a volley straight up that clears the one-brick board, and home again.
seed 1
prefs-int Demo 2
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int Level 2
resource Levels/Level2 board-one-brick.txt
load HomeScene
click Extra_Mode_Btn
wait 0.5
click Main_Btn
frames 3
expect-scene Main
expect-text m_BallsText x10
expect-text movesTxt 5
key back
frames 2
expect-active m_PauseMenu true
click ShowSettingsPanel
frames 2
click SoundSwitch
frames 2
expect-pref-int game_sound 1
click HideSettingsPanel
frames 2
key back
frames 2
expect-active m_PauseMenu false
press 0.05 0
hold 0.05 0.2
release 0.05 0.2
until-active m_GameOverPanel 20
expect-text movesTxt 4
click m_GameOverPanel/Panel/GotoMainMenuAfterGameOver
frames 3
expect-scene HomeScene
expect-pref-text HasSave f
