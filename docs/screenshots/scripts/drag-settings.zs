# The drag mode's settings panel, opened from its pause menu: the sound switch (turned off here) and
# the links out of the game.
seed 1
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load Main
frames 10
click Pause_Button
frames 2
click ShowSettingsPanel
frames 2
click SoundSwitch
frames 2
expect-pref-int game_sound 1
expect-text SoundSwitch SOUND OFF
shot ../drag-settings.png
