# Level 1 on a tall phone with a notch: the camera shows the field's whole width, walls included,
# and the HUD band reaches down to the top wall.
screen 1080 2340 SAFE 0 0 1080 2240
seed 1
prefs-int Demo 2
prefs-int Level 1
load PlayScene
until turn-idle 5
shot ../play-notch.png
