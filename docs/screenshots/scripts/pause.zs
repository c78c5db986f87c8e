# The pause panel over level 1.
seed 1
prefs-int Demo 2
prefs-int Level 1
load PlayScene
until turn-idle 5
click PauseButton
frames 10
shot ../pause.png
