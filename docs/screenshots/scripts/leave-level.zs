# Escape during a level: the game holds still under the leave dialog.
seed 1
prefs-int Demo 2
prefs-int Level 3
load PlayScene
until turn-idle 5
aim 80
frames 40
key back
frames 5
shot ../leave-level.png
